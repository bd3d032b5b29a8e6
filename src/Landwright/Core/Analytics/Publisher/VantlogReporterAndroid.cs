namespace Landwright.Core;

/// <summary>The reporter that ships. No service is attached to it, so its records go to a journal in the log folder.</summary>
public sealed class VantlogReporterAndroid : BaseVantlogReporter
{
    public Journal Journal { get; } = new("publisher");

    public override void ReportData(string tableName, string data) => Journal.Write($"{tableName} {data}");
}
