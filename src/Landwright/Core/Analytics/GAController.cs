namespace Landwright.Core;

/// <summary>Starts the service that counts sessions by itself.</summary>
public sealed class GAController : Component
{
    protected override void OnCreate() => Outside.Metrics.Start(Settings.Get("metrics_key"));
}
