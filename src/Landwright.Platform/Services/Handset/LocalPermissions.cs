namespace Landwright.Platform.Services;

/// <summary>Asks the system for a permission, by its number.</summary>
public interface IPermissions
{
    void Request(int permission, Action<bool> granted);
}

/// <summary>A desktop has no permissions to ask for, so all are granted.</summary>
public sealed class LocalPermissions : IPermissions
{
    public bool Refuses { get; set; }

    public void Request(int permission, Action<bool> granted) => Answers.Post(() => granted(!Refuses));
}
