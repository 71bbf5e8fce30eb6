namespace Wexmoor.Effects;

/// <summary>Draws a particle system at an interface panel's depth, just in front of the panel's own widgets.</summary>
public sealed class ParticleOnWidgetPanel : Component
{
    public UiPanel? m_WidgetPanel;
    public ParticleSystem? m_Particle;

    protected override void OnCreate()
    {
        m_WidgetPanel ??= Node.FindInParents<UiPanel>();
        m_Particle ??= Node.FindInChildren<ParticleSystem>();
    }

    protected override void OnStart()
    {
        if (m_WidgetPanel is null || m_Particle is null)
            return;
        m_Particle.Order = 1;
        if (m_Particle.Node.FindInParents<UiPanel>() != m_WidgetPanel)
            m_Particle.Node.Attach(new UiPanel(m_WidgetPanel.Depth));
    }
}
