namespace Landwright.UI;

/// <summary>Draws the sky for the moment that the sky clock gives it.</summary>
public abstract class SkyAnimationTexture : Component
{
    /// <summary>The share of the day that was last applied.</summary>
    public float current;

    /// <summary>For a gradient sky: the share of the day, and the gradient's centre.</summary>
    public virtual void Apply(float current, Vector2 center) { }

    /// <summary>For a painted sky: two pictures, and how far the second has taken over.</summary>
    public virtual void Apply(float textureA, float textureB, float pivot) { }
}
