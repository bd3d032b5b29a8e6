namespace Landwright.Shell;

/// <summary>The pictures of one character; each list has one for every skin.</summary>
public sealed record CharEntry(int i_ID, List<string> l_basic, List<string> l_full, List<string> l_circle, List<string> l_small);

/// <summary>The video that demonstrates one of a character's skills.</summary>
public sealed record YTEntry(string s_cID, int i_index, string s_ytID);
