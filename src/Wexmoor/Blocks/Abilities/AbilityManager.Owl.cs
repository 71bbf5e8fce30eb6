/*
 * Plays the owl's ability as one timed routine: it swells and plays its animation, beams at up to
 * three cells from ChoosePrey, then shrinks away and reports completion. The board stays frozen
 * throughout, so the chosen cells cannot fall out from under the beams.
 */
namespace Wexmoor.Blocks;

public sealed partial class AbilityManager
{
    const int OwlStrikes = 3;

    /// <summary>The owl turns up to three plain blocks into bombs that go off. Swapped, it bursts its partner first.</summary>
    public void Ability_Ghost(Board board, Action? complete, bool iscombine) => StartRoutine(Co_Ability_Ghost(board, complete, iscombine));

    IEnumerator<Wait> Co_Ability_Ghost(Board board, Action? complete, bool iscombine)
    {
        using var frozen = Freeze();
        if (iscombine)
            Strike(PartnerOf(board), comboScore: true);

        // Later steps use this reference and do not read the cell again, even after complete has
        // run.
        var owl = (GhostItem)board.m_Item!;
        owl.SetBrustSprite();
        if (m_MatchMgr.FocusContainsItem<GhostItem>())
            m_MatchMgr.FocusInit();
        Swell(owl, lift: 2.5f, 0.5f, scale: 2);
        yield return Wait.Seconds(0.19f);
        owl.StartSound();
        owl.Animation_play();
        yield return Wait.Seconds(1.11f);

        // The prey is chosen once, before the first beam, so bombs made by earlier beams do not
        // affect the choice.
        foreach (var cell in ChoosePrey())
        {
            SpreadJam(board, cell, BeamSeconds);
            Sound.Play(Sounds.Lightning);

            // The beam lands a frame before the delayed hit, which therefore finds the bomb in the cell.
            m_EffectMgr.OwlEffect(owl.Node, cell, BeamSeconds);
            Strike(cell, BeamSeconds);
            yield return Wait.Seconds(0.1f);
        }

        // Three hits start 0.1 s apart and land 0.5, 0.6 and 0.7 s after the first beam. The loop
        // takes 0.3 s, so this wait ends at 0.9 s, after the last hit.
        yield return Wait.Seconds(0.6f);
        owl.Node.TweenScale(0, Fuse).Ease(Ease.InBack);
        yield return Wait.Seconds(Fuse);
        m_EffectMgr.ItemChangeEffect(owl.Node.Position);
        complete?.Invoke();
        owl.InitSprite();
    }

    List<Board> ChoosePrey()
    {
        var plain = m_MatchMgr.m_ListBoard.Where(cell => cell.m_Item is NormalItem).ToList();
        if (plain.Count <= OwlStrikes)
            return plain;

        var prey = new List<Board>();
        // Repeats are drawn again. The loop can end because more than three cells are on offer at
        // this point.
        while (prey.Count < OwlStrikes)
        {
            var cell = Rng.Rules.Pick(plain);
            if (!prey.Contains(cell))
                prey.Add(cell);
        }
        return prey;
    }
}
