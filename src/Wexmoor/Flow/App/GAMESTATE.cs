namespace Wexmoor.Flow;

/// <summary>The screens: the title, the world map, the stage and the food truck.</summary>
public enum GAMESTATE { Main, WorldMap, ThreeMatch, CarPort }
