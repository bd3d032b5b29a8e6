namespace Landwright.Platform.Services;

/// <summary>Finds out whether a service can be reached.</summary>
public interface IEcho
{
    void Ping(Action<bool> cameBack);
}

/// <summary>Stands in where there is no service to reach.</summary>
public sealed class LocalEcho : IEcho
{
    public bool ComesBack { get; set; }

    public void Ping(Action<bool> cameBack) => Answers.Post(() => cameBack(ComesBack));
}
