namespace Wexmoor.Effects;

/// <summary>The sparks of the hammer's blow, fired by its animation.</summary>
public sealed class AxeEffect : Component
{
    public ParticleManager axeParticle = null!;

    /// <summary>Plays the sparks where they are. They belong to the scene, so they do not go to the pool afterwards.</summary>
    public void PlayParticle()
    {
        foreach (var system in axeParticle.m_ListParticle)
            system?.Play();
    }
}
