namespace com.pevrin.zorvanes;

public interface ISingleton
{
    /// <summary>One-time set-up, run only for an instance that the framework itself creates.</summary>
    void OnSingletonInit();
}
