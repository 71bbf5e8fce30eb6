/*
 * Assembles the game's tree and gives the GameManager its cameras, world map and screens. Some of
 * these are filled in by Out calls during building, the rest by searching the finished tree.
 */
namespace Wexmoor.Scenes;

/// <summary>The one scene in which the game is played: the managers, the board, the four screens and the popups.</summary>
public static class GameScene
{
    const int InterfaceOrder = 20;

    public static Node Build(bool isPlayFromEditor)
    {
        // Comes before any manager is made, so that nothing the new objects keep in static state
        // is wiped.
        GameStatics.Reset();
        var game = new GameManager { isPlayFromEditor = isPlayFromEditor, isCheatModeOn = GameSettings.Current.CheatMode };
        var board = BoardLayout.Build();
        var ui = new Node("Interface",
            WorldMapLayout.Build(),
            StageScreenLayout.Build(),
            FoodTruckLayout.Build(),
            PopupTable.Build(),
            AppInfoLayout.Build().Out(out game.temp_app_info));

        // Arguments run from left to right: BuildWorld must stand before game.WorldCamera, which
        // it fills.
        var scene = new Node("Game",
            new SoundManager(),
            game.With(new Cheat()),
            ServicesLayout.Build(),
            StageBackdropLayout.Build(),
            board,
            WorldMapLayout.BuildWorld(out game.WorldCamera).Out(out game.m_WorldMap),
            game.WorldCamera,
            TitleLayout.Build(),
            ui,
            Camera.ForInterface(ui, InterfaceOrder).With(new FitController { uiroot = ui }).Out(out game.UICamera));
        game.MatchCamera = board.FindInChildren<Camera>()!;
        // Searched only once the tree is whole, so that no screen is missed. All of them then
        // start switched off.
        game.m_UIRootInfo = [.. scene.AllInChildren<UI_Base>()];
        foreach (var screen in game.m_UIRootInfo)
            screen.Node.Active = false;
        return scene;
    }
}
