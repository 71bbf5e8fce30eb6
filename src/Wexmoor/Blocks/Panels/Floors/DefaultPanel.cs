namespace Wexmoor.Blocks;

/// <summary>The chequered floor of a playable cell.</summary>
public sealed class DefaultPanel : Panel
{
    public override void SetSprite(int def) => m_SpriteRender?.Sprite = List_Sprite[(m_Board.X + m_Board.Y) % 2];
}
