namespace Landwright.Board;

/// <summary>Copies of an effect, used in turn. One that is still playing is taken again when its turn comes.</summary>
public sealed class EffectPool<T>(Template<T> template, Node parent, int size) where T : Component
{
    readonly List<T> l_vfx = [];
    int i_index;

    // How many of the copies have been handed out at least once; those beyond were made ahead, and wait hidden.
    int i_handedOut;

    /// <summary>The next copy, put at a place in the world.</summary>
    public T Next(Vector3 position)
    {
        if (i_index == l_vfx.Count)
            l_vfx.Add(template.Instantiate(parent));
        else if (i_index >= i_handedOut)
            l_vfx[i_index].Node.SetActive(true);
        i_handedOut = Math.Max(i_handedOut, i_index + 1);
        var effect = l_vfx[i_index];
        i_index = (i_index + 1) % size;
        effect.Node.Position = position;
        return effect;
    }

    /// <summary>
    /// Makes one more of the copies that the pool will hold, hidden until its turn comes, so that building it falls on a
    /// quiet frame rather than on the one that first shows it. False once the pool holds all of them.
    /// </summary>
    public bool MakeAhead()
    {
        if (l_vfx.Count == size)
            return false;
        l_vfx.Add(template.Instantiate(parent, active: false));
        return true;
    }
}
