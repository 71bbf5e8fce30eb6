namespace Wexmoor.Effects;

/// <summary>A figure that plays one of the equipped character's two idle motions every few seconds.</summary>
public sealed class CharacterIdle : Component
{
    const float ShortestWait = 3, LongestWait = 10, WaitSteps = 4;

    /// <summary>When it is not set, the first animator on or below its node.</summary>
    public Animator? CharacterAnimator;
    public int CharacterIndex;

    public void Init()
    {
        CharacterIndex = SecurityPrefs.GetInt(PrefKeys.EquipCharacterIndex);
        CharacterAnimator ??= Node.FindInChildren<Animator>();
        CharacterAnimator?.Play("Initialize");
        StopAllRoutines();
        StartRoutine(Co_Idle());
    }

    public string GetRandomStateName() => (CharacterIndex, Rng.Looks.Range(0, 2)) switch
    {
        (0 or 1 or 2, 0) => "Eye",
        (0, 1) => "mouth",
        (2, 1) => "ear_move",
        (3, 0) => "face",
        (3, 1) => "weapon",
        _ => "Idle",
    };

    protected override void OnEnable() => Init();

    protected override void OnDisable()
    {
        StopAllRoutines();
        CharacterAnimator = null;
    }

    IEnumerator<Wait> Co_Idle()
    {
        while (true)
        {
            yield return Wait.Seconds(MathF.Round(Rng.Looks.Range(ShortestWait, LongestWait) * WaitSteps) / WaitSteps);
            CharacterAnimator?.Play(GetRandomStateName());
        }
    }
}
