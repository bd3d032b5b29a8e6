namespace Landwright.Online;

/// <summary>Asks the system for a permission, and tells its listeners whether it was granted.</summary>
public static class AndroidPermissions
{
    public enum AndroidPermission
    {
        WRITE_EXTERNAL_STORAGE,
    }

    public static event Action<bool>? PermissionRequestCallback;

    public static void GrantPermission(AndroidPermission permission) =>
        Outside.Permissions.Request((int)permission, granted => PermissionRequestCallback?.Invoke(granted));
}
