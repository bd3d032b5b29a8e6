namespace Landwright.Board;

/// <summary>A row of marks, of which the first few are lit.</summary>
public sealed class ChargeMarks : Component
{
    public required List<Node> l_charge;

    public int Count => l_charge.Count;

    public int Lit => l_charge.Count(static mark => mark.ActiveSelf);

    public void Light(int count)
    {
        for (var i = 0; i < l_charge.Count; i++)
            l_charge[i].SetActive(i < count);
    }
}
