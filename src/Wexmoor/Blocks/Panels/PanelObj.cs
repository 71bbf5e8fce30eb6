namespace Wexmoor.Blocks;

/// <summary>A row of the layer factory's table.</summary>
public sealed record PanelObj(PanelType m_PanelType, Template m_PanelObj);
