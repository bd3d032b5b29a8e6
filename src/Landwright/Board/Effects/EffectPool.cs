namespace Landwright.Board;

/// <summary>Copies of an effect, used in turn. One that is still playing is taken again when its turn comes.</summary>
public sealed class EffectPool<T>(Template<T> template, Node parent, int size) where T : Component
{
    readonly List<T> l_vfx = [];
    int i_index;

    /// <summary>The next copy, put at a place in the world.</summary>
    public T Next(Vector3 position)
    {
        if (i_index == l_vfx.Count)
            l_vfx.Add(template.Instantiate(parent));
        var effect = l_vfx[i_index];
        i_index = (i_index + 1) % size;
        effect.Node.Position = position;
        return effect;
    }
}
