namespace Wexmoor.Runtime;

/// <summary>The one <typeparamref name="T"/> of the current scene: the component that is there, or else a new one.</summary>
public static class Singleton<T> where T : class, new()
{
    static T? instance;
    static int scene = -1;

    public static T Instance
    {
        get
        {
            if (instance is not null && scene == World.SceneSerial)
                return instance;

            scene = World.SceneSerial;
            instance = World.Root.FindInChildren<T>();
            if (instance is null)
            {
                instance = new T();
                if (instance is Component component)
                    World.Root.Add(component.Node);
            }
            return instance;
        }
    }
}
