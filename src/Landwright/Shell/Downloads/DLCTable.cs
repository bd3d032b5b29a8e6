namespace Landwright.Shell;

/// <summary>The list of downloadable bundles: the main text of "table.assetbundle".</summary>
public sealed record DLCTable(int i_version, List<DLCEntry>? l_entries);

/// <summary>One bundle of the table. A new version means a new download.</summary>
public sealed record DLCEntry(int i_version, string s_relativePath, uint u_crc);

/// <summary>What a content bundle says of itself in its main text.</summary>
public sealed record DLCBundle(int i_version, string s_relativePath, List<string>? l_assets);
