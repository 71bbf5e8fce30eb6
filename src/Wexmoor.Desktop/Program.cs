using Wexmoor.Desktop;
using Wexmoor.Scenes;

try
{
    DesktopHost.Run(() => World.Start(GameScenes.All, GameScenes.Opening, Random.Shared.NextInt64()));
    return 0;
}
catch (StartupException refusal)
{
    GameWindow.Complain($"{GameWindow.Title} cannot start. {refusal.Message}");
    return 1;
}
