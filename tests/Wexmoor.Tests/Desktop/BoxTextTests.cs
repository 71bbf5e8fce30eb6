/*
 * Checks that BoxText.Wrap breaks messages at the expected places and keeps each line within the
 * length.
 */
using Wexmoor.Desktop;

namespace Wexmoor.Tests.Desktop;

public sealed class BoxTextTests
{
    [Theory]
    [InlineData("Short enough.", 20, "Short enough.")]
    [InlineData("Its data folder cannot be written now.", 20, "Its data folder\\ncannot be written\\nnow.")]
    [InlineData("See /home/player/.local/share/WexmoorFantasy/game.log now.", 20, "See /home/player/\\n.local/share/\\nWexmoorFantasy/\\ngame.log now.")]
    [InlineData("A abcdefghijklmnopqrstuvwxyz", 10, "A\\nabcdefghij\\nklmnopqrst\\nuvwxyz")]
    public void Lines_break_at_spaces_and_a_long_path_after_its_separators(string message, int length, string wrapped)
    {
        var lines = BoxText.Wrap(message, length);

        // The expected texts hold a backslash and an n, which become real line breaks here.
        Assert.Equal(wrapped.Replace("\\n", "\n"), lines);
        // The lower bound of 1 rules out empty lines.
        Assert.All(lines.Split('\n'), line => Assert.InRange(line.Length, 1, length));
    }
}
