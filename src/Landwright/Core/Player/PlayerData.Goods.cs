namespace Landwright.Core;

public sealed partial class PlayerData
{
    /// <summary>The stock of a power-up, or <paramref name="defValue"/> for a prize that is not kept in stock.</summary>
    public int GetPropItem(UFOReward type, int defValue = 0) => type switch
    {
        UFOReward.Remove => remove_count,
        UFOReward.Rewind => rewind_count,
        UFOReward.Renew => renew_count,
        UFOReward.Upgrade => upgrade_count,
        _ => defValue,
    };

    /// <summary>Sets the stock of a power-up and saves.</summary>
    public void SetPropItem(UFOReward type, int value) => AddPropItem(type, value - GetPropItem(type));

    /// <summary>Adds to the stock of a power-up and saves.</summary>
    public void AddPropItem(UFOReward type, int value)
    {
        AddToStock(type, value);
        SaveAndWrite();
    }

    /// <summary>Adds the power-ups of a reward-box slot. Its gems are paid elsewhere.</summary>
    public void SetPropItem(TarvGameAchi1Reward reward)
    {
        if (reward.PowerUp is { } type)
            AddToStock(type, reward.itemCount);
    }

    /// <summary>Adds gems and saves.</summary>
    public void SetCoinItem(int plusCoins)
    {
        i_coins += plusCoins;
        SaveAndWrite();
    }

    /// <summary>Adds tickets and saves.</summary>
    public void SetTicketItem(int tickets)
    {
        i_Ticket += tickets;
        SaveAndWrite();
    }

    public void UnlockBundle1() => b_headstartBuilding = b_doubleGem = b_tripleDaily = b_bundle1 = true;

    public void UnlockBundle2()
    {
        UnlockBundle1();
        b_freeItemFiveTimes = b_bundle2 = true;
    }

    public void UnlockBundle3()
    {
        UnlockBundle2();
        b_allTheme = b_bundle3 = true;
    }

    public bool IsUserHasPay() =>
        b_bundle1 || b_bundle2 || b_bundle3 || b_headstartBuilding || b_doubleGem || b_freeItemTwoTimes || b_freeItemFiveTimes;

    /// <summary>The advertisements watched towards an item.</summary>
    public int GetCurrentAdCount(string id) => l_adCount.Find(entry => entry.s_ID == id)?.i_count ?? 0;

    public void UpdateAdCount(string id, int count) =>
        (l_adCount.Find(entry => entry.s_ID == id) ?? Appended(l_adCount, new AdData { s_ID = id })).i_count = count;

    public void AddGlobalSaleData(SaleData sale) => ReplaceSale(l_globalSales, sale);

    public void AddSaleData(SaleData sale) => ReplaceSale(l_sales, sale);

    static void ReplaceSale(List<SaleData> sales, SaleData sale)
    {
        sales.RemoveAll(other => other.ID == sale.ID);
        sales.Add(sale);
    }

    void AddToStock(UFOReward type, int count)
    {
        switch (type)
        {
            case UFOReward.Remove:
                remove_count += count;
                break;
            case UFOReward.Rewind:
                rewind_count += count;
                break;
            case UFOReward.Renew:
                renew_count += count;
                break;
            case UFOReward.Upgrade:
                upgrade_count += count;
                break;
        }
    }
}
