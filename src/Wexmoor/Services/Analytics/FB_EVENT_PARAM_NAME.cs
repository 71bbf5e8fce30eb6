namespace Wexmoor.Services;

/// <summary>The kinds of an analytics event's one parameter. The names are what is sent.</summary>
public enum FB_EVENT_PARAM_NAME
{
    NONE, location, behavior, move, score, star, useitem, user, newuser, sale, not_sale, playnewbie, playuser,
}
