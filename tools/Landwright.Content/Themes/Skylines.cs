namespace Landwright.Content;

/// <summary>What stands on each country's horizon.</summary>
static class Skylines
{
    const string Flat = "M0 0v-.03h1V0z";
    const string Spire = "M0 0L.5-.8 1 0z";
    const string Aerial = "M.2 0v-.35h.27v-.6h.06v.6H.8V0z";
    const string Cupola = "M.12 0a.38 .38 0 0 1 .76 0z";

    public static void Downtown(Skyline s)
    {
        s.Blocks(s.Far, 170, Flat, Flat, Spire, Aerial, Cupola);
        s.Blocks(s.Near, 100, Flat, Flat, Spire, Aerial, Cupola);
    }
}
