/*
 * Hands one character to its skill rows and lets one row open at a time. Taps leave through the
 * actions given to Init with the row's index, and come back as ShowInfo, HideInfo or ShowDemo if
 * the caller allows them.
 */
namespace Landwright.Mp;

/// <summary>The skills of the chosen character, each with one line for every level, the one it has now in full.</summary>
public sealed class MPComponent_Char_Skill_List : Component
{
    public const int Levels = 3;

    public required List<MPComponent_Char_Skill_Item> l_items;

    public CharData m_char = new();

    public void Init(string _cID, Action<int> _clickedInfo, Action<int> _hideInfo, Action<int> _clickedDemo)
    {
        // A character without a record gets a temporary one at level 1, so its skills can still be
        // read.
        m_char = PlayerData.Instance.GetCharData(_cID) ?? new CharData { ID = _cID, i_lvl = 1 };
        for (var i = 0; i < l_items.Count; i++)
        {
            // The loop variable is shared by all the lambdas, so without this copy each would see
            // its final value, l_items.Count.
            var index = i;
            var item = l_items[i];
            item.Node.SetActive(true);
            item.Init(_cID, () => _clickedInfo(index), () => _hideInfo(index), () => _clickedDemo(index));
            item.ShowLevel(m_char.i_lvl);
            item.btn_demo.Node.Parent?.SetActive(false);
        }
    }

    /// <summary>Writes the skills' words again, in the language now chosen.</summary>
    public void Relabel() => l_items.ForEach(item => item.Write(m_char.ID));

    public void ShowInfo(int _i)
    {
        for (var i = 0; i < l_items.Count; i++)
        {
            if (i == _i)
                l_items[i].ShowDetails(m_char.i_lvl);
            else
                l_items[i].Hide();
        }
    }

    /// <summary>
    /// The other rows return only after the details have closed. An index outside the list does
    /// nothing.
    /// </summary>
    public void HideInfo(int _i) => l_items.ElementAtOrDefault(_i)?.HideDetails(() =>
    {
        for (var i = 0; i < l_items.Count; i++)
        {
            if (i != _i)
                l_items[i].Show();
        }
    });

    public void ShowDemo(int _i)
    {
        var video = ResourceController.Instance.GetYTID(m_char.ID, _i);
        if (video == "")
            return;
        AnalyticsController.LogEvent($"mp_watch_demo_{m_char.ID}_{_i}");
        UIController_MP.Instance.Char_SkillPreview(video);
    }
}
