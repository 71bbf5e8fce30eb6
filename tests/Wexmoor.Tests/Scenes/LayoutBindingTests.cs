using System.Reflection;

namespace Wexmoor.Tests.Scenes;

/// <summary>The layouts fill every field that a behaviour takes from them.</summary>
public sealed class LayoutBindingTests
{
    /// <summary>Fields that a behaviour fills itself, when it first needs them; each is named with the reason.</summary>
    static readonly string[] FilledLater =
    [
        // Found among its own node's components when it is created, which a template's copy is only on taking it from the pool.
        "AnimatorRestore.m_Animator", "Item.m_SpriteRender", "ParticleMove.MyParticleSystem",

        // The record of the stage that is playing, or that the editor has open.
        "Board.m_CSD", "MatchManager.m_CSD", "MissionManager.CSD", "EBoard.CCS",

        // Set when the thing is placed on its cell, or the cell on its board.
        "Item.m_Board", "Panel.m_Board", "CakePanel.CakePanel_A", "Board.m_GravityDisplayer", "EBoard.Edit_Mgr",

        // The opened box is placed beside the closed one when its row shows; the gift is drawn when the box opens.
        "GoldBox.OpenGoldBox", "RewardBox.m_CurrentReward",
    ];

    [Fact]
    public void Every_layout_fills_every_field_that_may_not_be_null()
    {
        using var game = HeadlessGame.Start(cleared: 1);
        var nullability = new NullabilityInfoContext();
        SortedSet<string> unset = [];
        foreach (var scene in GameScenes.All.Keys)
        {
            game.Launch(GameScenes.All, scene, seed: 1);
            foreach (var component in ObjectGraph.From(World.Root).OfType<Component>())
            {
                var type = component.GetType();
                foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
                {
                    if (!field.FieldType.IsValueType && nullability.Create(field).ReadState == NullabilityState.NotNull
                        && field.GetValue(component) is null && !FilledLater.Contains($"{field.DeclaringType!.Name}.{field.Name}"))
                        unset.Add($"{field.DeclaringType!.Name}.{field.Name} in {scene}");
                }
            }
        }
        Assert.True(unset.Count == 0, string.Join('\n', unset));
    }
}
