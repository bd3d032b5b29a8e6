namespace Corvane;

/// <summary>The small helpers that the whole game shares, with a file for each subject.</summary>
public static partial class Utils
{
    static bool OnMainThread => Environment.CurrentManagedThreadId == MainThreadCall.MainThreadID;

    /// <summary>Runs a callback, which may be null, at once on the main thread; from any other it runs in the next frame.</summary>
    public static void Callback(Action? callback)
    {
        if (OnMainThread)
            callback?.Invoke();
        else if (callback != null)
            MainThreadCall.SafeCallback(callback);
    }

    /// <inheritdoc cref="Callback(Action)"/>
    public static void Callback<A>(Action<A>? callback, A a)
    {
        if (OnMainThread)
            callback?.Invoke(a);
        else if (callback != null)
            MainThreadCall.SafeCallback(callback, a);
    }

    /// <inheritdoc cref="Callback(Action)"/>
    public static void Callback<A, B>(Action<A, B>? callback, A a, B b)
    {
        if (OnMainThread)
            callback?.Invoke(a, b);
        else if (callback != null)
            MainThreadCall.SafeCallback(callback, a, b);
    }

    /// <inheritdoc cref="Callback(Action)"/>
    public static void Callback<A, B, C>(Action<A, B, C>? callback, A a, B b, C c)
    {
        if (OnMainThread)
            callback?.Invoke(a, b, c);
        else if (callback != null)
            MainThreadCall.SafeCallback(callback, a, b, c);
    }

    /// <inheritdoc cref="Callback(Action)"/>
    public static void Callback<A, B, C, D>(Action<A, B, C, D>? callback, A a, B b, C c, D d)
    {
        if (OnMainThread)
            callback?.Invoke(a, b, c, d);
        else if (callback != null)
            MainThreadCall.SafeCallback(callback, a, b, c, d);
    }
}
