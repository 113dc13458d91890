/// <summary>A component of which one exists: found in the loaded scenes, or else created for the rest of the run.</summary>
public class Singleton<T> : LanternFair.Framework.SceneSingleton<T>
    where T : Singleton<T>
{
    public static T Instance => FindInstance() ?? Create();

    private static T Create()
    {
        var holder = new SceneObject("__" + typeof(T).FullName);
        var created = instance = holder.Add(Activator.CreateInstance<T>());
        World.Keep(holder);
        return created;
    }
}
