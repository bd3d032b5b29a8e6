namespace Landwright.Core;

/// <summary>A reporter for developers, which puts each record in the game's own log.</summary>
public sealed class VantlogReporterEditor : BaseVantlogReporter
{
    public VantlogReporterEditor() => Log.Info("@qof -VantlogReporterEditor -Init");

    public override void ReportData(string tableName, string data) => Log.Info($"@qof -report tableName: {tableName}  msg: {data}");

    public override string getNetworkStatus() => "0";

    public override string getDeviceId() => Device.UniqueId;

    public override string getDeviceMCC() => "0";
}
