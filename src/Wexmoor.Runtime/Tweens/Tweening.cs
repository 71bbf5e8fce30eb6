namespace Wexmoor.Runtime;

/// <summary>The tweens that nodes and drawables offer. Each starts from the value it finds when it begins to play.</summary>
public static class Tweening
{
    extension(ISceneObject target)
    {
        /// <summary>An empty timeline that <see cref="KillTweens"/> on the same object will end, with all that is in it.</summary>
        public Sequence Sequence() => new(target);

        public Tween TweenValue(Func<float> read, Action<float> write, float to, float seconds) =>
            new ValueTween<ISceneObject>(target, new(to), seconds, _ => new(read()), (_, value) => write(value.X));

        /// <summary>Kills the tweens and sequences made on this very object; a node and its components are separate targets.</summary>
        public void KillTweens() => World.Tweens.KillOf(target);
    }

    extension(Node node)
    {
        /// <summary>To a position in the world.</summary>
        public Tween TweenMove(Vector3 to, float seconds) =>
            new ValueTween<Node>(node, new(to, 0), seconds, n => new(n.Position, 0), (n, v) => n.Position = v.AsVector3());

        public Tween TweenMoveY(float to, float seconds) =>
            new ValueTween<Node>(node, new(to), seconds, n => new(n.Position.Y), (n, v) => n.Position = n.Position with { Y = v.X });

        public Tween TweenLocalMove(Vector3 to, float seconds) =>
            new ValueTween<Node>(node, new(to, 0), seconds, n => new(n.LocalPosition, 0), (n, v) => n.LocalPosition = v.AsVector3());

        public Tween TweenLocalX(float to, float seconds) =>
            new ValueTween<Node>(node, new(to), seconds, n => new(n.X), (n, v) => n.X = v.X);

        public Tween TweenLocalY(float to, float seconds) =>
            new ValueTween<Node>(node, new(to), seconds, n => new(n.Y), (n, v) => n.Y = v.X);

        /// <summary>Adds a local offset bit by bit, so that several such moves blend.</summary>
        public Tween TweenMoveBy(Vector3 offset, float seconds)
        {
            var applied = Vector3.Zero;
            return new ValueTween<Node>(node, new(offset, 0), seconds, _ => Vector4.Zero, (n, v) =>
            {
                n.LocalPosition += v.AsVector3() - applied;
                applied = v.AsVector3();
            });
        }

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            new ValueTween<Node>(node, new(to, 0), seconds, n => new(n.LocalScale, 0), (n, v) => n.LocalScale = v.AsVector3());

        public Tween TweenScaleY(float to, float seconds) =>
            new ValueTween<Node>(node, new(to), seconds, n => new(n.LocalScale.Y), (n, v) => n.LocalScale = n.LocalScale with { Y = v.X });

        /// <summary>To a local angle about z, by the shortest way.</summary>
        public Tween TweenRotate(float to, float seconds) =>
            new ValueTween<Node>(node, new(to), seconds, n => new(n.Angle), (n, v) => n.Angle = v.X,
                (from, goal) => new(from.X + float.Ieee754Remainder(goal.X - from.X, 360)));

        /// <summary>To local angles, through every degree between, full turns included.</summary>
        public Tween TweenAngles(Vector3 to, float seconds) =>
            new ValueTween<Node>(node, new(to, 0), seconds, n => new(n.LocalAngles, 0), (n, v) => n.LocalAngles = v.AsVector3());

        /// <summary>The opacity of the node and of everything below it.</summary>
        public Tween TweenAlpha(float to, float seconds) =>
            new ValueTween<Node>(node, new(to), seconds, n => new(n.Alpha), (n, v) => n.Alpha = v.X);
    }

    extension(Drawable drawable)
    {
        public Tween TweenColor(Color to, float seconds) =>
            new ValueTween<Drawable>(drawable, to.Vector, seconds, d => d.Color.Vector, (d, v) => d.Color = new Color(v));

        public Tween TweenAlpha(float to, float seconds) =>
            new ValueTween<Drawable>(drawable, new(to), seconds, d => new(d.Alpha), (d, v) => d.Alpha = v.X);
    }
}
