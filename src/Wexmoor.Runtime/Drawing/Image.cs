namespace Wexmoor.Runtime;

/// <summary>Shows a sprite: plain, nine-sliced if the sprite has a border, or filled part of the way.</summary>
public class Image : Drawable
{
    Sprite? sprite;

    public Image(string? sprite = null) => Sprite = sprite;

    public Image(string? sprite, float width, float height) : this(sprite) => Size = new Vector2(width, height);

    /// <summary>The sprite's name; null or empty shows nothing.</summary>
    public string? Sprite
    {
        get;
        set
        {
            if (field != value)
                sprite = Atlas.Find(field = value);
        }
    }

    /// <summary>In units; null takes the sprite's own size.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Shrinks or grows the sprite to fit inside <see cref="Size"/> without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The point that sits on the node, in shares of the size from the bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Scales the corners and edges of a nine-sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that shows, from the left.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    public Vector2 ShownSize => (sprite, Size) switch
    {
        (_, null) => sprite?.Size ?? Vector2.Zero,
        ({ } shown, { } box) when KeepsAspect => shown.Size * Math.Min(box.X / shown.Size.X, box.Y / shown.Size.Y),
        (_, { } box) => box,
    };

    private protected Rect Area => new(-Pivot * ShownSize, (Vector2.One - Pivot) * ShownSize);

    private protected Sprite? Shown => sprite;

    /// <summary>An image that fits any sprite it is given into a square.</summary>
    public static Image Fitted(string? sprite, float size) => new(sprite, size, size) { KeepsAspect = true };

    internal override void Draw(Canvas canvas, in Placement placement)
    {
        if (sprite is null || Alpha <= 0)
            return;
        var color = Paint(Color, placement);
        canvas.Opaque = color.W >= 1 && sprite.Opaque == new Rect(Vector2.Zero, Vector2.One);
        if (sprite.Border == Vector4.Zero && Fill == 1)
            canvas.Quad(sprite.Texture, Area, sprite.Uv, color, sprite.Drawn);
        else
            DrawSliced(canvas, sprite, color);
    }

    internal override Rect ScreenBounds(in Placement placement) => Corners(Area, placement.UnitsToScreen);

    internal override Rect? ScreenCover(in Placement placement)
    {
        if (sprite is not { Opaque: { } opaque } || Additive || Fill < 1 || placement.IsMaskable || Color.A * placement.Alpha < 1)
            return null;
        var toScreen = placement.UnitsToScreen;
        if (toScreen.M12 != 0 || toScreen.M21 != 0)
            return null;

        // Shares of the sprite from its top left, to units of the area; a nine-sliced sprite stretches only its middle.
        var (area, border) = (Area, sprite.Border);
        var edge = border == Vector4.Zero ? Vector4.Zero : border * SliceScale(area, sprite);
        var left = Stretch(opaque.Min.X * sprite.Size.X, sprite.Size.X, border.X, border.Z, edge.X, edge.Z, area.Min.X, area.Max.X);
        var right = Stretch(opaque.Max.X * sprite.Size.X, sprite.Size.X, border.X, border.Z, edge.X, edge.Z, area.Min.X, area.Max.X);
        var top = Stretch(opaque.Min.Y * sprite.Size.Y, sprite.Size.Y, border.Y, border.W, edge.Y, edge.W, area.Max.Y, area.Min.Y);
        var bottom = Stretch(opaque.Max.Y * sprite.Size.Y, sprite.Size.Y, border.Y, border.W, edge.Y, edge.W, area.Max.Y, area.Min.Y);
        return Corners(new Rect(new(left, bottom), new(right, top)), toScreen).Intersect(placement.Clip).Intersect(Screen.Picture);
    }

    /// <summary>
    /// Where a point of the sprite, <paramref name="at"/> units from its start along one axis, is drawn: the ends keep their
    /// size times the slice scale, and the middle takes the rest.
    /// </summary>
    static float Stretch(float at, float whole, float startBorder, float endBorder, float startEdge, float endEdge, float from, float to)
    {
        var direction = MathF.Sign(to - from);
        var length = MathF.Abs(to - from);
        float drawn;
        if (startBorder + endBorder == 0)
            drawn = at / whole * length;
        else if (at <= startBorder)
            drawn = at / startBorder * startEdge;
        else if (at >= whole - endBorder)
            drawn = length - ((whole - at) / endBorder * endEdge);
        else
            drawn = startEdge + ((at - startBorder) / (whole - startBorder - endBorder) * (length - startEdge - endEdge));
        return from + (direction * drawn);
    }

    static Rect Corners(Rect area, in Matrix3x2 toScreen)
    {
        var (a, b) = (Vector2.Transform(area.Min, toScreen), Vector2.Transform(area.Max, toScreen));
        var (c, d) = (Vector2.Transform(new(area.Min.X, area.Max.Y), toScreen), Vector2.Transform(new(area.Max.X, area.Min.Y), toScreen));
        return new Rect(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    float SliceScale(Rect area, Sprite shown)
    {
        var border = shown.Border;

        // A sprite sliced along one axis only is scaled along the other, and its ends keep their proportions.
        var scale = border.Y + border.W == 0 ? area.Size.Y / shown.Size.Y
            : border.X + border.Z == 0 ? area.Size.X / shown.Size.X
            : BorderScale;
        return Math.Min(scale, Math.Min(area.Size.X / (border.X + border.Z), area.Size.Y / (border.Y + border.W)));
    }

    void DrawSliced(Canvas canvas, Sprite shown, Vector4 color)
    {
        var (area, uv, border) = (Area, shown.Uv, shown.Border);
        var uvPerUnit = uv.Size / shown.Size;
        var edge = border * SliceScale(area, shown);

        ReadOnlySpan<float> x = [area.Min.X, area.Min.X + edge.X, area.Max.X - edge.Z, area.Max.X];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - edge.Y, area.Min.Y + edge.W, area.Min.Y];
        ReadOnlySpan<float> u = [uv.Min.X, uv.Min.X + (border.X * uvPerUnit.X), uv.Max.X - (border.Z * uvPerUnit.X), uv.Max.X];
        ReadOnlySpan<float> v = [uv.Min.Y, uv.Min.Y + (border.Y * uvPerUnit.Y), uv.Max.Y - (border.W * uvPerUnit.Y), uv.Max.Y];
        var filledTo = float.Lerp(area.Min.X, area.Max.X, Fill);
        for (var column = 0; column < 3; column++)
        {
            var right = Math.Min(x[column + 1], filledTo);
            if (right <= x[column])
                continue;
            var rightU = float.Lerp(u[column], u[column + 1], (right - x[column]) / (x[column + 1] - x[column]));
            for (var row = 0; row < 3; row++)
            {
                canvas.Quad(shown.Texture, new Rect(new(x[column], y[row + 1]), new(right, y[row])),
                    new Rect(new(u[column], v[row]), new(rightU, v[row + 1])), color, shown.Drawn);
            }
        }
    }
}
