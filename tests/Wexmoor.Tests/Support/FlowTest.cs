namespace Wexmoor.Tests;

/// <summary>The real game, in which every stage is a little one of a single move whose outcome the test chooses.</summary>
public abstract class FlowTest : GameTest
{
    /// <summary>Each move collects three of the six reds.</summary>
    const string TwoMoves = "R R G R _ R R B R";

    /// <summary>The stars that the next play will earn. With 0 its one move is not enough, though one more would be.</summary>
    protected int Stars { get; set; } = 1;

    protected static IReadOnlyList<int> OpenPopups => Popup_Manager.INSTANCE.popup_stack;

    protected void BootWithShippedStages(int? cleared) => Game = HeadlessGame.Start(cleared);

    protected void Boot(int? cleared)
    {
        BootWithShippedStages(cleared);
        UseLittleStages();
        if (cleared is null)
            Match.StartGame(1);
    }

    protected void Restart()
    {
        Game.Restart();
        UseLittleStages();
    }

    protected void AwaitStage(int stage)
    {
        Game.AwaitPopup(Popups.Mission);
        Assert.Equal((GAMESTATE.ThreeMatch, stage), (CurrentScreen, Match.m_StageIndex));
        Game.Tap(ControlNames.Start);
        Game.RunUntil(() => !Popups.IsOpen(Popups.Mission));
    }

    /// <summary>Plays the stage that is starting until the popup that follows its end has settled.</summary>
    protected void Play(int stage, int endsIn = Popups.Result)
    {
        AwaitStage(stage);
        PlayOn(endsIn);
    }

    protected void PlayOn(int endsIn = Popups.Result)
    {
        new SkilledPlayer(seed: 1).PlayStage(Game);
        Game.RunUntil(() => Popups.IsOpen(endsIn));
        Game.AwaitPopup(HeadlessGame.TopPopup!.Value);
    }

    protected void AwaitMap()
    {
        Game.RunUntil(() => CurrentScreen == GAMESTATE.WorldMap);
        Game.Run(1);
        Assert.Equal(GAMESTATE.WorldMap, CurrentScreen);
    }

    protected void Back()
    {
        Game.Press(Key.Escape);
        Game.Run(0.6f);
    }

    void UseLittleStages()
    {
        Match.m_DataSet = BoardDriver.SetWithoutTutorials;
        Match.StageSource = _ =>
        {
            var stage = StageSketch.Draw(TwoMoves).WithGoal(MissionKind.Red, Stars > 0 ? 3 : 6).WithMoves(1);
            Array.Fill(stage.defaultSpawnLine, false);
            (stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (1, Stars >= 2 ? 2 : 8_000_000, Stars >= 3 ? 3 : 9_000_000);
            return stage;
        };
    }
}
