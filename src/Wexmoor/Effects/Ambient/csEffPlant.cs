namespace Wexmoor.Effects;

/// <summary>A plant whose animation puffs out the particles that are on or below its node.</summary>
public sealed class csEffPlant : Component
{
    ParticleSystem? ps_eff;

    public void playEff() => ps_eff?.Play();

    protected override void OnStart() => ps_eff = Node.FindInChildren<ParticleSystem>();
}
