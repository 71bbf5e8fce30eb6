namespace Wexmoor.Flow;

// Using a booster: its short scene over the cell, and then its ability.
public sealed partial class UI_ThreeMatch
{
    /// <summary>Where the hammer's scene stands, seen from its cell.</summary>
    public static readonly Vector3 HammerOffset = new(300, -150, 0);

    public const float HammerHitSeconds = 0.55f;

    public Template PF_Cash_Hammer = null!, PF_Cash_Bomb = null!, PF_Cash_Thunder = null!;

    /// <summary>Keeps the pointer from the board and the buttons while a booster plays.</summary>
    public Node sceneShield = null!;

    static readonly Vector3 AboveCell = new(0, 15, 0);

    /// <summary>The booster that plays, in the turn's ledger.</summary>
    Hold? boosterScene;

    /// <summary>Whether a booster is selected or playing.</summary>
    public bool IsBoosterInUse => SelectCashItem != CashItem.None || boosterScene is { IsOpen: true };

    /// <summary>
    /// Uses the selected booster on a cell. A tap that it would spend for nothing is refused, and the booster stays
    /// selected: the lightning needs a block with a colour there, and the hammer a block that bursts or a layer that a hit
    /// can harm.
    /// </summary>
    public void CashItemUse(Board board)
    {
        var refused = SelectCashItem switch
        {
            CashItem.None => true,
            CashItem.Lightning => board.m_Item is null or { m_Color: ColorType.None },
            CashItem.Hammer => !board.FeelsHit,
            _ => false,
        };
        if (refused)
            return;
        StartRoutine(C0_CashItemUse(board, SelectCashItem));
        CashItemUseApply();
    }

    public IEnumerator<Wait> C0_CashItemUse(Board board, CashItem c_item)
    {
        var abilities = AbilityManager.Instance;
        Routine? ability = null;
        var scene = c_item switch
        {
            CashItem.Hammer => Co_Hammer_Scene(board, () => ability = StartRoutine(abilities.Hammer(board, Nothing))),
            CashItem.Bomb => Co_Bomb_Scene(board, () => ability = StartRoutine(abilities.CrossBomb(board, Nothing))),
            CashItem.Lightning => Co_Thunder_Scene(board, () => ability = StartRoutine(abilities.ColorThunder(board, Nothing))),
            _ => null,
        };
        if (scene is null)
            yield break;

        // The scene holds the turn, and the shield keeps the pointer away, until it ends or is stopped.
        sceneShield.Active = true;
        boosterScene = MatchManager.Holds.Take("booster", board).WhenClosed(() => sceneShield.Active = false);
        using var playing = Routine.Owned(boosterScene);
        yield return Wait.For(scene);
        CashUseCnt[(int)c_item]++;
        yield return Wait.For(ability!);

        // What the booster has struck is still bursting, and no move may come between.
        MatchMgr.SetStep(StepType.Matching);
        playing.Close();
    }

    public IEnumerator<Wait> Co_Hammer_Scene(Board board, Action ability)
    {
        var swing = TakeScene(PF_Cash_Hammer, board, HammerOffset).Get<Animator>();
        yield return Wait.Seconds(HammerHitSeconds);
        EffectManager.Instance.HammerEffect(board.Node.Position);
        ability();
        yield return Wait.Until(() => !swing.IsPlaying);
        ObjectPool.Instance.Restore(swing.Node);
    }

    public IEnumerator<Wait> Co_Bomb_Scene(Board board, Action ability)
    {
        var bomb = TakeScene(PF_Cash_Bomb, board, AboveCell);
        Sound.Play(Sounds.BombIn);
        yield return Wait.Seconds(0.38f);
        Sound.Play(Sounds.BombOn);
        yield return Wait.Seconds(0.12f);
        EffectManager.Instance.HammerEffect(board.Node.Position);
        ability();
        ObjectPool.Instance.Restore(bomb);
    }

    public IEnumerator<Wait> Co_Thunder_Scene(Board board, Action ability)
    {
        var storm = TakeScene(PF_Cash_Thunder, board, AboveCell).Get<Animator>();
        Sound.Play(Sounds.Popup);
        yield return Wait.Until(() => !storm.IsPlaying);
        Sound.Play(Sounds.Transform);
        ability();
        ObjectPool.Instance.Restore(storm.Node);
    }

    /// <summary>The boosters' completion: what follows them waits for their routine instead.</summary>
    static void Nothing() { }

    /// <summary>A scene plays from the moment it is taken.</summary>
    Node TakeScene(Template template, Board board, Vector3 offset)
    {
        var scene = Take(template, board.Node.Position);
        scene.LocalPosition += offset;
        return scene;
    }
}
