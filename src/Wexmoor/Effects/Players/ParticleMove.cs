namespace Wexmoor.Effects;

/// <summary>Pulls the live particles of the system on its node toward a target, for as long as it is shown.</summary>
public sealed class ParticleMove : Component
{
    public Node target = null!;

    /// <summary>The share of the remaining distance that one step covers.</summary>
    public float MoveRate;

    public float Delay;
    public float RunInterval = 0.016f;
    public ParticleSystem MyParticleSystem = null!;

    protected override void OnCreate()
    {
        MyParticleSystem = Node.Get<ParticleSystem>();
        if (RunInterval <= 0)
            RunInterval = Time.Delta;
    }

    protected override void OnEnable() => StartRoutine(Co_Pull());

    IEnumerator<Wait> Co_Pull()
    {
        Func<Vector3, Vector3> step = position => Vector3.Lerp(position, target.Position, MoveRate);
        yield return Wait.Seconds(Delay);
        while (true)
        {
            MyParticleSystem.Steer(step);
            yield return Wait.Seconds(RunInterval);
        }
    }
}
