/*
 * Composes the horizon of each country from outlines and the country's own buildings. A theme
 * holds one of the public methods as its Backdrop, and Skyline.Draw calls it with a fresh Skyline.
 * Each method paints from far to near, as later rows cover the feet of earlier ones, and takes its
 * colours from the Far and Near tints of the sky.
 */
namespace Landwright.Content;

/// <summary>What stands on each country's horizon.</summary>
static class Skylines
{
    /// <summary>
    /// Roofs sit on a top edge from (0, 0) to (1, 0) and rise into negative y. Blocks scales them
    /// by the house's width, so a spire of .8 on a house 40 wide is 32 high.
    /// </summary>
    const string Flat = "M0 0v-.03h1V0z";
    const string Spire = "M0 0L.5-.8 1 0z";
    const string Aerial = "M.2 0v-.35h.27v-.6h.06v.6H.8V0z";
    const string Cupola = "M.12 0a.38 .38 0 0 1 .76 0z";
    const string Onion = "M.32 0v-.2C0-.5.45-.7.5-1C.55-.7 1-.5.68-.2V0z";
    const string Chimneys = "M0 0L.2-.32V-.55H.32V-.32H.68V-.55H.8V-.32L1 0z";
    const string Mansard = "M0 0L.14-.34H.3V-.48H.4V-.34H.86L1 0z";
    const string Upturned = "M0 0Q-.14-.04-.2-.2Q.14-.14.26-.42H.74Q.86-.14 1.2-.2Q1.14-.04 1 0z";

    /// <summary>
    /// Peaks stand centred on x = 0 and are about 1 high, since Range stretches them by width and
    /// height separately. AlpSnow repeats the summit points of Alp, so the cap fits at any stretch.
    /// </summary>
    const string Alp = "M-.5 0L-.12-.82-.06-.8 0-1 .16-.72.22-.74.5 0z";
    const string AlpSnow = "M-.17-.71L-.12-.82-.06-.8 0-1 .16-.72.08-.76.02-.66-.06-.73z";
    const string Hill = "M-.5 0C-.3-.6-.2-1 0-1S.3-.6.5 0z";
    const string Pillar = "M-.5 0C-.3-.3-.4-.62-.24-.7C-.22-1.1.2-1.1.24-.6C.4-.55.34-.3.5 0z";
    const string Fir = "M-.5 0L-.25-.6H-.4L-.14-.78H-.26L0-1 .26-.78H.14L.4-.6H.25L.5 0z";

    public static void Downtown(Skyline s)
    {
        // Blocks picks evenly among the roofs, so repeating one makes it likelier: two in five
        // houses here are flat.
        s.Blocks(s.Far, 170, Flat, Flat, Spire, Aerial, Cupola);
        s.Blocks(s.Near, 100, Flat, Flat, Spire, Aerial, Cupola);
    }

    public static void Taiga(Skyline s)
    {
        s.Range(s.Far, 190, 300, Alp, AlpSnow);
        // Ladder counts from 0, so this is the building of level 16. Landmarks stand far out to
        // either side, leaving the middle free.
        s.Landmark(Russia.Ladder[15], -235, 1.15f, s.Near);
        s.Landmark(Russia.Ladder[10], 240, 1.25f, s.Near);
        s.Blocks(s.Near, 60, Onion, Onion, Spire, Flat);
        // Comes last, to stand before the houses: firs up to 44 high, 18 to 32 apart, each 46
        // wide, so that they overlap.
        s.Range(s.Near.Dark(0.15f), 44, 46, Fir);
    }

    public static void Rooftops(Skyline s)
    {
        s.Range(s.Far, 110, 420, Hill);
        s.Landmark(Britain.Ladder[12], -225, 1.35f, s.Far.Dark(0.12f));
        s.Landmark(Britain.Ladder[15], 235, 1.25f, s.Near);
        s.Blocks(s.Near, 80, Chimneys, Chimneys, Chimneys, Spire, Cupola);
    }

    public static void Harbour(Skyline s)
    {
        s.Range(s.Far.Light(0.2f), 210, 380, Hill);
        s.Blocks(s.Far.Dark(0.14f), 175, Flat, Flat, Aerial);
        s.Landmark(HongKong.Ladder[14], -215, 1.3f, s.Near);
        s.Blocks(s.Near, 115, Flat, Flat, Flat, Aerial);
    }

    public static void Boulevards(Skyline s)
    {
        s.Range(s.Far, 120, 400, Hill);
        s.Landmark(France.Ladder[15], 225, 1.35f, s.Near);
        s.Landmark(France.Ladder[12], -235, 1.3f, s.Far.Dark(0.15f));
        s.Blocks(s.Near, 78, Mansard, Mansard, Mansard, Cupola);
    }

    public static void Karst(Skyline s)
    {
        s.Range(s.Far, 215, 150, Pillar);
        s.Range(s.Far.Mix(s.Near, 0.55f), 130, 130, Pillar);
        s.Landmark(China.Ladder[11], 240, 1.2f, s.Near);
        s.Blocks(s.Near, 52, Upturned);
    }
}
