using System.Diagnostics.CodeAnalysis;

namespace Landwright.Platform.Scenes;

/// <summary>A component of which one lives at a time. Overrides of the create and destroy hooks call the base.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The live one. Where it may be absent, ask <see cref="Exists"/> first.</summary>
    [AllowNull]
    public static T Instance { get; private set; } = null!;

    public static bool Exists => Instance is not null;

    protected override void OnCreate()
    {
        if (Exists)
        {
            Log.Warning($"More than one {typeof(T).Name}. Destroy");
            Enabled = false;
            Destroy();
            return;
        }
        Instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
