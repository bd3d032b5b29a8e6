namespace Landwright.Shop;

/// <summary>The server's counts of advertisements watched towards the items of one category.</summary>
public sealed class AdCatergory_Remote
{
    public string s_catergory = "";
    public List<AdItem_Remote> l_items = [];
}

public sealed class AdItem_Remote
{
    public string s_ID = "";
    public int i_count;
}
