using LanternFair.Framework;

namespace AdExtension;

/// <summary>A component of which one exists, and only when a scene holds it.</summary>
public class Singleton<T> : SceneSingleton<T>
    where T : Singleton<T>
{
    public static T? Instance
    {
        get
        {
            var found = FindInstance();
            if (found is null)
                Log.Warning(typeof(T).FullName + " is nothing");
            return found;
        }
    }
}
