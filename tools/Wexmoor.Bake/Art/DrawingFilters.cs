/*
 * Gives templates numeric filters, such as sin and noise, and colour filters that blend. AddTo
 * registers each through one of two local helpers, which convert Fluid's values, apply the
 * function and convert the result back. The three colour filters all end in Mix, and nothing keeps
 * state between calls, so equal input gives equal output.
 */
using Fluid;
using Fluid.Values;
using SkiaSharp;

namespace Wexmoor.Bake.Art;

/// <summary>The arithmetic and colour filters that templates draw with, beyond Liquid's own.</summary>
static class DrawingFilters
{
    const int Decimals = 5;

    public static void AddTo(FilterCollection filters)
    {
        // Rounding to Decimals places strips floating-point residue before the number reaches the
        // SVG text.
        void Number(string name, Func<double, double, double> apply) => filters.AddFilter(name, (input, arguments, _) =>
            NumberValue.Create((decimal)Math.Round(apply(NumberOf(input), NumberOf(arguments.At(0))), Decimals)));

        // The mask drops the alpha byte, so the result is always six hex digits that ColorOf can
        // read again in a chained filter.
        void Color(string name, Func<SKColor, FilterArguments, SKColor> apply) => filters.AddFilter(name, (input, arguments, _) =>
            new StringValue($"#{(uint)apply(ColorOf(input), arguments) & 0xffffff:x6}"));

        Number("sin", (degrees, _) => double.SinPi(degrees / 180));
        Number("cos", (degrees, _) => double.CosPi(degrees / 180));
        Number("sqrt", (value, _) => Math.Sqrt(Math.Max(value, 0)));
        Number("noise", (seed, _) => Noise(seed));
        Number("over", (value, divisor) => value / divisor);
        Color("mix", (color, arguments) => Mix(color, ColorOf(arguments.At(0)), NumberOf(arguments.At(1))));
        Color("lighten", (color, arguments) => Mix(color, SKColors.White, NumberOf(arguments.At(0))));
        Color("darken", (color, arguments) => Mix(color, SKColors.Black, NumberOf(arguments.At(0))));
    }

    static double NumberOf(FluidValue value) => (double)value.ToNumberValue();

    static SKColor ColorOf(FluidValue value) => SKColor.TryParse(value.ToStringValue(), out var color) ? color
        : throw new FormatException($"'{value.ToStringValue()}' is not a #rrggbb colour");

    static SKColor Mix(SKColor from, SKColor to, double share)
    {
        // The clamp keeps the share from overshooting either colour: black lightened by 0.25 gives
        // 63.75, rounded to 64, hence #404040.
        byte Channel(byte a, byte b) => (byte)Math.Round(double.Lerp(a, b, Math.Clamp(share, 0, 1)));
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue));
    }

    /// <summary>SplitMix64's mixing step: the same value in 0..1 for a seed on every machine.</summary>
    static double Noise(double seed)
    {
        // Seeds count in thousandths, so 1.0001 and 1 give the same noise.
        var bits = (ulong)(long)Math.Round(seed * 1000) + 0x9e3779b97f4a7c15;
        bits = (bits ^ (bits >> 30)) * 0xbf58476d1ce4e5b9;
        bits = (bits ^ (bits >> 27)) * 0x94d049bb133111eb;
        return (bits ^ (bits >> 31)) / (double)ulong.MaxValue;
    }
}
