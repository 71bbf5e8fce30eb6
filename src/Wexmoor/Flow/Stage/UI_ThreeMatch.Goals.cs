namespace Wexmoor.Flow;

// The goal panel and the icons that fly to it from the board.
public sealed partial class UI_ThreeMatch
{
    public const float GoalSlotY = -52.4f;

    /// <summary>The places of the slots, for one to four goals.</summary>
    public static readonly float[][] GoalSlotX = [[206.9f], [172.3f, 241.3f], [143.3f, 207.9f, 272.64f], [127.9f, 177.6f, 228.5f, 279.1f]];

    public Label m_ScoreMission = null!;
    public Node m_ScoreClearCheck = null!;
    public readonly List<GoalItem> m_ListGoalItem = [];
    public Template PF_GetMissionItem = null!, PF_StelePiece = null!;

    const float FlyingIconSize = 72;
    const int TabletPieceFrames = 3;

    // A flight bends towards the screen's right, never so far that the icon leaves the picture. Its speed is the share of the way that it covers in a frame.
    const float FlightBendX = 0.9f;
    const float FlightSpeed = 0.02f, FlightSlowingPerOrder = 0.003f, FlightAcceleration = 0.01f;

    /// <summary>The area that sheds pieces, in the interface's world, for the tablet size classes 1 to 5.</summary>
    static readonly Vector2[] TabletPieceBoxes =
        [new(0.252f, 0.126f), new(0.126f, 0.252f), new(0.252f, 0.252f), new(0.378f, 0.252f), new(0.252f, 0.378f)];

    public static string ScoreGoalText(int points) => $"{points} Score";

    public void MissionInit(List<MissionInfo> listInfo, bool isScoreMission)
    {
        m_ScoreMission.Node.Active = isScoreMission;
        m_ScoreClearCheck.Active = false;
        foreach (var slot in m_ListGoalItem)
            slot.Node.Active = false;

        if (isScoreMission)
        {
            m_ScoreMission.Text = ScoreGoalText(listInfo.FirstOrDefault()?.count ?? 0);
            return;
        }

        foreach (var (index, goal) in listInfo.Index())
        {
            var slot = m_ListGoalItem[index];
            slot.Node.Active = true;
            slot.SetInfo(goal, index);
            slot.At(GoalSlotX[listInfo.Count - 1][index], GoalSlotY);
        }
    }

    public void MissionUpdate(int index, MissionInfo info)
    {
        if (info.kind == MissionKind.Score)
        {
            m_ScoreClearCheck.Active = info.count <= 0;
            return;
        }

        var slot = m_ListGoalItem[index];
        slot.SetLabel(info.count, per: false);
        Pulse(slot, 1.4f, 0.1f, 0.05f);
        Sparkle(slot.Node.Position - new Vector3(0, 0.01f, 0));
    }

    /// <summary>Flies a goal's icon from <paramref name="target"/> to its slot, and runs <paramref name="action"/> as it lands.</summary>
    public IEnumerator<Wait> GetMissionItemAnim(ISceneObject target, int index, MissionKind kind, int sequence, bool scale, Action action)
    {
        var icon = TakeIcon(target, GoalItem.GetMissionSpriteName(kind), new Vector2(FlyingIconSize));
        if (scale)
        {
            icon.TweenScale(1.5f, 0.2f).Loop(2, yoyo: true);
            yield return Wait.Seconds(0.2f);
        }
        yield return Wait.For(Fly(icon, index, sequence, action));
    }

    /// <summary>The same for a tablet, which first shakes off its rubble.</summary>
    public IEnumerator<Wait> GetMissionItemAnim_Stele(
        ISceneObject target, int index, MissionKind kind, int sequence, bool scale, int steletype, Action action)
    {
        var tablet = TakeIcon(target, $"{GoalItem.GetMissionSpriteName(kind)}_0{steletype}", size: null);
        if (scale)
            tablet.TweenScale(1.3f, 0.2f);
        var shake = tablet.Sequence()
            .Append(tablet.TweenRotate(-10, 0.1f).Ease(Ease.Linear))
            .Append(tablet.TweenRotate(10, 0.1f).Ease(Ease.Linear).Loop(6, yoyo: true))
            .Append(tablet.TweenRotate(0, 0.1f).Ease(Ease.Linear));
        ShedPieces(tablet.Position, steletype);
        yield return Wait.Until(() => !shake.IsPlaying);

        if (scale)
            tablet.TweenScale(1, 0.2f);
        Sound.Play(Sounds.ObjectDown);
        yield return Wait.For(Fly(tablet, index, sequence, action));
    }

    Node TakeIcon(ISceneObject from, string sprite, Vector2? size)
    {
        var icon = Take(PF_GetMissionItem, from.Node.Position).Get<Image>();
        (icon.Sprite, icon.Size) = (sprite, size);
        return icon.Node;
    }

    void ShedPieces(Vector3 position, int steletype)
    {
        var pieces = Take(PF_StelePiece).Get<ParticleManager>();
        if (steletype >= 1 && steletype <= TabletPieceBoxes.Length)
            pieces.SetShapeBox(TabletPieceBoxes[steletype - 1].WithZ(0) * Screen.Size.Y / Camera.InterfaceHeight);
        pieces.Play(position, TabletPieceFrames, EffectManager.ParticleDepth);
    }

    IEnumerator<Wait> Fly(Node icon, int slot, int sequence, Action landed)
    {
        var (first, last, centre) = (icon.Position, m_ListGoalItem[slot].Node.Position, GameMgr.UICamera.Node.Position);
        var bend = Math.Min(FlightBendX, WidestBend(first.X - centre.X, last.X - centre.X, FlightReach(icon)));
        var control = new Vector3(bend, (first.Y + last.Y) / 2, 0) + centre;
        var speed = Math.Max(FlightSpeed - (FlightSlowingPerOrder * sequence), 0);
        var t = 0f;
        while (true)
        {
            speed += Time.Delta * FlightAcceleration;
            t += speed;
            if (t > 1)
                break;
            icon.Angle = t * 360;
            icon.Position = Bezier.Bezier2(first, control, last, t);
            yield return Wait.NextFrame;
        }
        ObjectPool.Instance.Restore(icon);
        landed();
    }

    /// <summary>How far from its centre a spinning icon reaches, in the interface's world.</summary>
    static float FlightReach(Node icon) =>
        icon.Get<Image>().ShownSize.Length() / 2 * icon.Scale * Camera.InterfaceHeight / Screen.Size.Y;

    /// <summary>
    /// The furthest to the right that the middle point of a flight from <paramref name="from"/> to <paramref name="to"/> may lie,
    /// measured from the picture's centre, for the curve to keep an icon of that reach inside the picture.
    /// </summary>
    internal static float WidestBend(float from, float to, float reach)
    {
        // The curve's rightmost point lies at x when its middle point lies at x + √((x − from)(x − to)).
        var edge = Math.Max(Screen.Size.X / Screen.Size.Y * Camera.InterfaceHeight / 2 - reach, Math.Max(from, to));
        return edge + MathF.Sqrt((edge - from) * (edge - to));
    }
}
