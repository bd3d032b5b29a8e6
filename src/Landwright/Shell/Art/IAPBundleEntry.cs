namespace Landwright.Shell;

/// <summary>The pictures and text keys of one of the shop's bundles.</summary>
public sealed record IAPBundleEntry(string ID, string s_tex_path, string s_title, string s_desc, string s_tex_poster_path, string s_poster_desc);
