namespace Landwright.Platform.Toolkit;

/// <summary>Grades the colours of everything drawn before it through a colour cube, as a film's colourist would.</summary>
public sealed class ColorLookup : UIWidget
{
    /// <summary>A cube of colours, as n squares of n × n side by side; nothing is graded until there is one.</summary>
    public Texture? Cube { get; set; }

    /// <summary>Bakes a cube of n³ colours, each the grade of the colour at its place; without a grade it changes nothing.</summary>
    public static Texture Bake(int side, Func<Color, Color>? grade = null)
    {
        var cube = new Texture("colour cube", side * side, side);
        for (var blue = 0; blue < side; blue++)
        {
            for (var green = 0; green < side; green++)
            {
                for (var red = 0; red < side; red++)
                {
                    var colour = new Color(red / (side - 1f), green / (side - 1f), blue / (side - 1f));
                    colour = grade?.Invoke(colour) ?? colour;
                    var at = (green * side * side + blue * side + red) * 4;
                    cube.Pixels[at] = (byte)MathF.Round(colour.R * 255);
                    cube.Pixels[at + 1] = (byte)MathF.Round(colour.G * 255);
                    cube.Pixels[at + 2] = (byte)MathF.Round(colour.B * 255);
                    cube.Pixels[at + 3] = 255;
                }
            }
        }
        return cube;
    }

    protected override void Paint(Painter painter)
    {
        if (Cube is { Height: > 1 } cube && cube.Width == cube.Height * cube.Height)
            painter.List.AddColorLookup(cube);
    }
}
