namespace Wexmoor.Services;

/// <summary>The analytics events. The names are what is sent.</summary>
public enum FB_EVENT_NAME { NONE, AD, STAGE, STAGE_LEVEL, PURCHASE, PLAY_TIME, STAGE_10_CLEAR }
