namespace Landwright.Mp;

/// <summary>A player's name plate in the race, with a crown while they lead.</summary>
public sealed class StatusView_mp : Component
{
    public required Label lbl_name;
    public required Node go_crown;

    /// <summary>"Power".</summary>
    public required UITweenerAnimation anim;

    public string ID = "";

    public void Init(string _ID, string _name)
    {
        ID = _ID;
        UpdateName(_name);
        go_crown.SetActive(false);
    }

    public void UpdateName(string _name) => lbl_name.Text = _name;

    public void SetRank(bool _first) => go_crown.SetActive(_first);

    public void UsedPower(GC_Power.Type _type) => anim.Play("Power");
}
