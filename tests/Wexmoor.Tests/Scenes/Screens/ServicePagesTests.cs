/*
 * Lays out the achievements page for a blank player record in four languages and checks how each
 * writes the goal of 10,000 points; Russian is expected to show the English text.
 */
namespace Wexmoor.Tests.Scenes;

public sealed class ServicePagesTests
{
    [Theory]
    [InlineData("en", "Score 10,000 in one stage")]
    [InlineData("de", "Hole 10.000 Punkte in\u00A0einem\u00A0Level")]
    [InlineData("fr", "10\u00A0000 points en un niveau")]
    [InlineData("ru", "Score 10,000 in one stage")]
    public void An_achievement_groups_the_thousands_of_its_figure_as_its_language_does(string language, string goal)
    {
        using var game = Tour.Boot(language);

        var page = ServicePagesLayout.Achievements(new PlayerRecord());

        Assert.Contains(goal, page.Node.AllInChildren<Label>().Select(label => label.Text));
    }
}
