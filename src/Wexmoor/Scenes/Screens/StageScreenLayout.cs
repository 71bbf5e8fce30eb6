namespace Wexmoor.Scenes;

/// <summary>The stage screen: score, moves and goals under an awning, the boosters on a counter, and the board between.</summary>
public static partial class StageScreenLayout
{
    /// <summary>The room between the two bars.</summary>
    const float BoardTop = 386, BoardBottom = -480;

    /// <summary>The match manager centres the board this far below the middle of the two markers.</summary>
    const float BoardSag = 83;

    public static Node Build()
    {
        var screen = new UI_ThreeMatch
        {
            m_GameState = GAMESTATE.ThreeMatch,
            PF_GetMissionItem = StageScreenTemplates.GoalIcon,
            PF_ScoreText = StageScreenTemplates.FloatingScore,
            PF_TextCombo = StageScreenTemplates.ShuffleBanner,
            PF_TextBonus = StageScreenTemplates.BonusBanner,
            PF_GetStarEffect = StageScreenTemplates.Sparkle,
            PF_MoveWarning = StageScreenTemplates.MoveWarning,
            PF_StelePiece = StageScreenTemplates.TabletPieces,
            PF_Cash_Hammer = BoosterTemplates.Hammer,
            PF_Cash_Bomb = BoosterTemplates.Bomb,
            PF_Cash_Thunder = BoosterTemplates.Thunder,

            // Pale, so that a floating score can be read over the dark board and over blocks of its own colour.
            _red = Color.Hex(0xFFC4C8),
            _yellow = Color.Hex(0xFFF8A0),
            _green = Color.Hex(0xC8FFA8),
            _blue = Color.Hex(0xB8ECFF),
            _purple = Color.Hex(0xF4C8FF),
            _orange = Color.Hex(0xFFDCA8),
        };
        var controls = new Dictionary<StageControl, Node>();
        screen.ThreeMatch_Obj = new Node("Stage screen",
            new Node("Top_Point").At(0, BoardTop + BoardSag).Out(out screen.Top_Point),
            new Node("Bottom_Point").At(0, BoardBottom + BoardSag).Out(out screen.Bottom_Point),
            TopBar(screen, controls),
            BottomBar(screen, controls),
            StageOffersLayout.Build(),
            BlockingLayer(screen),
            new Blocker().Named(ControlNames.BoosterShield).Hidden().OutNode(out screen.sceneShield),
            TutorialLayout.Build(out var tutorial));
        screen.List_Tutorial_Target.AddRange(TutorialPages.Targets(tutorial.List_TutoInfo, controls));
        return screen.Node.Hidden().With(new MissionManager()).Containing(screen.ThreeMatch_Obj);
    }

    static Node BlockingLayer(UI_ThreeMatch screen)
    {
        var block = new UIBlock();
        screen.UI_Block = block.Node.Hidden().With(new UiPanel(StageDepths.Blocking), Tweener.Alpha(0, 1, 0.15f).OnShow());
        return screen.UI_Block.Containing(
            Mask().Out(out block.Top_spr),
            Mask().Out(out block.Bottom_spr),
            Hint(Texts.BoosterPickCell).Out(out screen.boosterHint),
            Hint(Texts.JellyEaterHint).Out(out screen.UI_JellyMonText));

        static Image Mask() => new Image(Atlas.White) { Size = Screen.Portrait, Color = Palette.Dusk }
            .With(new HitArea(Screen.Portrait.X, Screen.Portrait.Y));

        static Node Hint(int text) => new Node("Hint",
            new Image("speech_bubble", 680, 72),
            Ui.Line(28, 630).Localized(text).At(0, 2)).At(0, BoardTop - 56).Hidden().PoppingIn();
    }
}
