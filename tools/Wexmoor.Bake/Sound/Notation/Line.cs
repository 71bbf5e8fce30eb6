/*
 * Splits a line at spaces into tokens: those with an equals sign become settings, the rest become
 * words in their written order. Callers then pick words by index and settings by name, and use
 * Allow to reject settings they do not know. Errors raised here carry the place given to the
 * constructor.
 */
using System.Globalization;

namespace Wexmoor.Bake.Sound;

/// <summary>One line of a sound source: plain words, and settings written as <c>name=value</c>.</summary>
sealed class Line
{
    readonly string place;
    readonly Dictionary<string, string> settings = [];

    public Line(string text, string place)
    {
        this.place = place;
        var tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Text = string.Join(' ', tokens);
        Words = [.. tokens.Where(token => !token.Contains('='))];
        // Only the first equals sign splits a token, so a=b=c gives a the value b=c, and of a=1
        // a=2 the later value stays.
        foreach (var pair in tokens.Except(Words).Select(token => token.Split('=', 2)))
            settings[pair[0]] = pair[1];
    }

    public string Text { get; }

    public string[] Words { get; }

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error("the line ends too early");

    public string Setting(string name, string fallback) => settings.GetValueOrDefault(name, fallback);

    /// <summary>
    /// The fallback covers only a missing setting; one that is present but unreadable throws.
    /// </summary>
    public float Number(string name, float fallback = 0) => settings.TryGetValue(name, out var text) ? Parse(text) : fallback;

    public float Parse(string number) => float.TryParse(number, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw Error($"'{number}' is not a number");

    /// <summary>Refuses any other setting, so that a misspelt one is not silently ignored.</summary>
    public void Allow(params string[] names)
    {
        if (settings.Keys.Except(names).FirstOrDefault() is { } unknown)
            throw Error($"'{unknown}' is not one of {string.Join(", ", names)}");
    }

    public BakeException Error(string problem) => new(place, problem);
}
