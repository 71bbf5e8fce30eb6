/*
 * Works out where each live particle is and draws it, without stepping a simulation. Draw and
 * Steer walk the live numbers with NextLive, and Roll gives a particle the same random values in
 * each frache of a play, so Flight can compute its path from age alone. Only trails and steered
 * particles need memory: Pin keeps their world points, which Locate turns back into the node's
 * space.
 */
namespace Wexmoor.Runtime;

public sealed partial class ParticleSystem
{
    /// <summary>The random numbers that one particle draws.</summary>
    enum Dice { Life, BoxX, BoxY, Radius, Direction, Speed, Size, Angle, Spin, Frame, Tint, Count }

    /// <summary>A ring over the live particles: where a trail's particle was born, or where a steered one stands.</summary>
    (int Index, Vector2 World, bool Steered)[] pinned = [];

    /// <summary>Stops every live particle and moves it to the world position that <paramref name="steer"/> gives for its own.</summary>
    public void Steer(Func<Vector3, Vector3> steer)
    {
        if (!IsPlaying)
            return;
        var unit = Camera.Showing(Node)?.UnitLength ?? 1;
        for (var index = NextLive(-1, out var age); index >= 0; index = NextLive(index, out age))
        {
            ref var pin = ref Pin(index);
            // A particle steered before goes on from its pinned point; any other starts from where
            // its flight has brought it.
            var world = pin.Index == index && pin.Steered
                ? pin.World.WithZ(Node.Position.Z)
                : Node.ToWorld((Flight(index, age, Heading(index)) * unit).WithZ(0));
            pin = (index, steer(world).XY, true);
        }
    }

    internal override void Draw(Canvas canvas, in Placement placement)
    {
        if (!IsPlaying || sprites.Length == 0)
            return;
        for (var index = NextLive(-1, out var age); index >= 0; index = NextLive(index, out age))
        {
            // The small addend keeps a product that rounds to just under a whole number from
            // showing the sprite before. A value of 1 on four sprites gives 4, which the clamp
            // below brings to 3.
            var frame = UsesSheet ? (int)((Frame.At(Roll(index, Dice.Frame)) * sprites.Length) + 1e-4f) : 0;
            if (sprites[Math.Clamp(frame, 0, sprites.Length - 1)] is { } sprite)
                DrawParticle(canvas, placement, sprite, index, age);
        }
    }

    void DrawParticle(Canvas canvas, in Placement placement, Sprite sprite, int index, float age)
    {
        var lived = age / Lifetime.At(Roll(index, Dice.Life));
        var heading = Heading(index);
        var angle = Angle.At(Roll(index, Dice.Angle)) + (Spin.At(Roll(index, Dice.Spin)) * age) + (FacesDirection ? heading : 0);
        var right = Towards(angle) * Size.At(Roll(index, Dice.Size)) * (SizeOverLife?.Evaluate(lived) ?? 1) / 2;
        var up = new Vector2(-right.Y, right.X) * (sprite.Size.Y / sprite.Size.X);

        var color = Palette is null ? Color : Color * Palette[(int)(Roll(index, Dice.Tint) * Palette.Length)];
        color = color with { A = color.A * (AlphaOverLife?.Evaluate(lived) ?? 1) };
        canvas.Quad(sprite, Locate(index, Flight(index, age, heading), placement.Unit), right, up, Paint(color, placement));
    }

    Vector2 Locate(int index, Vector2 flight, float unit)
    {
        if (!LeavesTrail && pinned.Length == 0)
            return flight;
        ref var pin = ref Pin(index);
        if (pin.Index != index)
        {
            if (!LeavesTrail)
                return flight;
            pin = (index, Node.Position.XY, false);
        }
        return (Node.ToLocal(pin.World.WithZ(0)).XY / unit) + (pin.Steered ? Vector2.Zero : flight);
    }

    /// <summary>Particles are numbered by birth: the burst first, then the stream.</summary>
    /// <returns>The first live particle after <paramref name="index"/>, or -1.</returns>
    int NextLive(int index, out float age)
    {
        var now = Age;
        for (index++; ; index++)
        {
            // Skips stream particles too old to be alive, so a long play costs no more than a
            // short one. With Rate 20, a longest life of 0.5 and now at 3, the first 50 are passed
            // over.
            if (index == Burst)
                index += (int)Math.Max((now - Lifetime.Max) * Rate, 0);
            var birth = index < Burst ? 0 : Rate > 0 ? (index - Burst) / (double)Rate : double.PositiveInfinity;
            age = (float)(now - birth);
            // Births never go down as numbers rise, so the first one still to come, or past the
            // end of emission, ends the search.
            if (age < 0 || birth > emissionEnd)
                return -1;
            if (age < Lifetime.At(Roll(index, Dice.Life)))
                return index;
        }
    }

    Vector2 Flight(int index, float age, float heading)
    {
        var origin = Box * new Vector2(Roll(index, Dice.BoxX) - 0.5f, Roll(index, Dice.BoxY) - 0.5f);
        // Speed decays exponentially, and this is its integral over age: at Drag 3, one second
        // covers about 0.32 of the undragged distance. Zero drag takes the other branch, as it
        // would divide by zero.
        var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var distance = Radius.At(Roll(index, Dice.Radius)) + (Speed.At(Roll(index, Dice.Speed)) * coasted);
        return origin + (Towards(heading) * distance) - new Vector2(0, Gravity * age * age / 2);
    }

    float Heading(int index) => Direction.At(Roll(index, Dice.Direction));

    /// <summary>
    /// Each particle owns a block of Count values, so Count must stay last in Dice. Speed is 5 of
    /// 11, so particle 2 reads value 27.
    /// </summary>
    float Roll(int index, Dice dice) => Rng.ValueAt(seed, (index * (int)Dice.Count) + (int)dice);

    static Vector2 Towards(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    ref (int Index, Vector2 World, bool Steered) Pin(int index)
    {
        if (pinned.Length < MaxParticles)
        {
            pinned = new (int, Vector2, bool)[MaxParticles];
            ForgetPinned();
        }
        // Numbers share slots as they wrap: with 12 slots, particle 30 takes slot 6. Callers must
        // compare Index before they trust the rest.
        return ref pinned[index % pinned.Length];
    }

    /// <summary>
    /// Marks slots with -1 because a default Index of 0 would pass for particle 0.
    /// </summary>
    void ForgetPinned() => Array.Fill(pinned, (-1, default, false));
}
