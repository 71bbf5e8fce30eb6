namespace Wexmoor.Runtime;

/// <summary>Lets a layout read like the tree it makes. Each call returns what it was called on.</summary>
public static class Composition
{
    extension<T>(T self) where T : ISceneObject
    {
        public T At(float x, float y) => self.At(x, y, self.Node.Z);

        public T At(float x, float y, float z) => self.Set(it => it.Node.LocalPosition = new Vector3(x, y, z));

        public T Scaled(float scale) => self.Scaled(scale, scale);

        public T Scaled(float x, float y) => self.Set(it => it.Node.LocalScale = new Vector3(x, y, 1));

        public T Turned(float degrees) => self.Set(it => it.Node.Angle = degrees);

        public T Named(string name) => self.Set(it => it.Node.Name = name);

        public T Hidden() => self.Set(it => it.Node.Active = false);

        /// <summary>Attaches further components to the same node.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.Node.Attach(component);
            return self;
        }

        public T Containing(params ReadOnlySpan<ISceneObject> children)
        {
            foreach (var child in children)
                self.Node.Add(child);
            return self;
        }

        /// <summary>Hands the object to a field of the behaviour that will drive it.</summary>
        public T Out(out T field) => field = self;

        public T OutNode(out Node field)
        {
            field = self.Node;
            return self;
        }

        public T Set(Action<T> configure)
        {
            configure(self);
            return self;
        }
    }
}
