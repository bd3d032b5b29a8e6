/*
 * Holds the promotion configuration as plain lists, together with the enums that its text values
 * are matched against. Entries name their placement and badge as text, so renaming a member of
 * CPType or CPBadgeType breaks the match with existing configuration.
 */
namespace Landwright.Online;

/// <summary>The configuration of the publisher's other applications.</summary>
public sealed class CPData
{
    public List<CPUnitData> cpUnitData = [];
    public List<CPCategoryProfile> cpCategoryProfiles = [];
}

public sealed class CPCategoryProfile
{
    public string name = "";
    public int order;
    public string iconID = "";
    public string type = "";
}

/// <summary>Where an entry is shown.</summary>
public enum CPType
{
    Icon_Bar,
    Icon_Panel,
    Banner_Panel_FullScreen,
    Banner_Panel_Horizontal,
    Bubble,
}

public enum CPBadgeType
{
    None,
    New,
    Hot,
}

public enum CrossPromotionCategoryType
{
    Feature,
    Games,
    None,
}
