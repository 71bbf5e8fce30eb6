/*
 * Leaves the strike itself to Ability_Ghost, which serves both the lone burst and the combination
 * and tells them apart by iscombine. Complete is handed on to that ability, so the burst's end is
 * in its hands. Init puts the owl at rest, while SetBrustSprite, Animation_play and StartSound are
 * separate steps of the strike for a caller to time.
 */
namespace Wexmoor.Blocks;

/// <summary>The owl: turns plain blocks into bombs and sets them off.</summary>
public sealed class GhostItem : Item
{
    const int RestingSprite = 0, StrikingSprite = 1;

    /// <summary>The wing beat of the strike.</summary>
    public SpriteAnimation SpriteAnim = null!;

    /// <summary>The resting owl's blinking.</summary>
    public Animator SpriteAnimatro = null!;

    Tweener? IdleFloat => m_SpriteRender.Node.Find<Tweener>();

    public override void Init(Board board, ItemType type, ColorType color, int val, bool copy)
    {
        base.Init(board, type, color, val, copy);
        InitSprite();
        // SetBrustSprite switches this off, so an owl that is set up again needs it back on.
        SpriteAnimatro.Enabled = true;
        IdleFloat?.PlayForward();
    }

    public override void Brust(Action Complete, ItemType type) => m_AbilityMgr.Ability_Ghost(m_Board, Complete, iscombine: false);

    public override bool CheckCombine(ItemType combinetype) => combinetype.IsWildcardPartner;

    public override void CombineBrust(ItemType combinetype, Action Complete)
    {
        base.CombineBrust(combinetype, Complete);
        // A partner that is refused starts no ability, so Complete is called here instead.
        if (CheckCombine(combinetype))
            m_AbilityMgr.Ability_Ghost(m_Board, Complete, iscombine: true);
        else
            Complete();
    }

    public void InitSprite()
    {
        Animation_Stop();
        SetSprite(RestingSprite);
    }

    public void Animation_Stop() => SpriteAnim.Pause();

    public void Animation_play()
    {
        SpriteAnim.ResetToBeginning();
        SpriteAnim.Play();
    }

    /// <summary>Ends the resting owl's floating and blinking, and spreads its wings.</summary>
    public void SetBrustSprite()
    {
        SpriteAnimatro.Enabled = false;
        IdleFloat?.Enabled = false;
        // The float has to end before the position is reset, or it could carry the picture off
        // centre again.
        m_SpriteRender.Node.KillTweens();
        m_SpriteRender.Node.LocalPosition = Vector3.Zero;
        SetSprite(StrikingSprite);
    }

    public void StartSound()
    {
        Sound.Play(Sounds.Owl);
        m_EffectMgr.BombEffect(Node.Position, ColorType.None);
    }
}
