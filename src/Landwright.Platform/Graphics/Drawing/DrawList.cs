using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Landwright.Platform.Graphics;

/// <summary>One frame's picture, back to front: all that a renderer needs. It is reused from frame to frame.</summary>
public sealed class DrawList
{
    readonly List<DrawCommand> commands = [];
    readonly List<SphereLook> spheres = [];
    Vertex[] vertices = new Vertex[4096];
    int quadCount;
    bool toScreen = true;

    /// <summary>Window pixels to a design unit. The renderer sets it, so that edges are smoothed over one real pixel.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>
    /// How far the window reaches past the picture, in design units: beyond each side (x), and above and below (y). The
    /// host sets it, and pictures that run on into the margins are repeated that far.
    /// </summary>
    public Vector2 MarginReach { get; set; }

    /// <summary>
    /// Whether painting left out what lay wholly under an opaque cover, so that pictures beneath may be named nowhere in
    /// it although their screens are still open.
    /// </summary>
    public bool LeftOutUnderCover { get; set; }

    /// <summary>
    /// Whether an opaque backdrop covered the whole picture before what other opaque quads hide of it was left out: every
    /// pixel is then drawn opaque, though no backdrop need be left whole, and nothing under the picture shows.
    /// </summary>
    public bool Backed { get; set; }

    /// <summary>
    /// In a frame that left out what lay under a cover, now and then: what was left out, painted into a list of its own
    /// that is never drawn, only to learn which pictures the screen beneath would need at their full size.
    /// </summary>
    public DrawList? Beneath { get; set; }

    /// <summary>
    /// Where the first veil over the whole screen, or the first glow, begins, in quads and in commands, when all that was
    /// painted before it is quads: the screen beneath a dialog, or what the glow is made from.
    /// </summary>
    public (int Quad, int Command)? Veil { get; set; }

    /// <summary>
    /// Whether what lies beneath the <see cref="Veil"/> was drawn while the rest was painted. The sorter then keeps the
    /// quads after it apart from those before.
    /// </summary>
    public bool DrawnBeneathVeil { get; set; }

    /// <summary>In a sorted list whose quads before the veil were drawn already, the command with which the rest begin.</summary>
    public int CommandsBeforeVeil { get; internal set; }

    /// <summary>
    /// The shared single-channel page of glyph distances, to be bound beside every batch's own texture unless the batch
    /// names a page of its own.
    /// </summary>
    public Texture? GlyphPage { get; internal set; }

    /// <summary>Four for each quad, drawn as the triangles 0 1 2 and 0 2 3, in either winding.</summary>
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, quadCount * 4);

    // Where the last opaque backdrop begins, once asked, until a quad or command comes: the compositor, the sorter
    // and the renderer all ask it of the same picture, each walk passing over every quad when there is none.
    internal int? CoverStart { get; set; }

    /// <summary>The spheres that quads drawn pixel by pixel show, by the number in their ink.</summary>
    public ReadOnlySpan<SphereLook> Spheres => CollectionsMarshal.AsSpan(spheres);

    public ReadOnlySpan<DrawCommand> Commands
    {
        get
        {
            Close();
            return CollectionsMarshal.AsSpan(commands);
        }
    }

    // The run of quads that the next quad may join, the last command, whose count and textures are written into it
    // only when another command or a reader comes, so that a quad that joins it writes no command.
    bool open;
    Texture? openTexture, openGlyphs;
    bool openOpaque;
    int openFirst, openCount;

    // Whether the next quad begins a batch of its own, whatever the last one was.
    bool apart;

    /// <summary>
    /// What fills the window around the picture: the sky's colour, or the backdrops that run on into it, under whatever
    /// darkens the whole screen.
    /// </summary>
    public Margins Margin { get; } = new();

    public void Clear()
    {
        CoverStart = null;
        commands.Clear();
        spheres.Clear();
        open = false;
        apart = false;
        quadCount = 0;
        LeftOutUnderCover = false;
        Backed = false;
        Beneath = null;
        (Veil, DrawnBeneathVeil, CommandsBeforeVeil) = (null, false, 0);
        Margin.Fill(Screen.MarginColor);
        toScreen = true;
    }

    /// <summary>Lays a veil over the margins too, as one over the whole screen lies over the picture.</summary>
    internal void VeilMargins(Color veil)
    {
        if (toScreen)
            Margin.Veil(veil);
    }

    /// <summary>Whether what is painted now lands in the window, whose margins it may reach, rather than in a target.</summary>
    internal bool DrawsToScreen => toScreen;

    /// <summary>
    /// Makes room for a quad and returns its corners. One without a texture joins any batch; a glyph's names the page
    /// that it is read from, and one without a page joins any batch too.
    /// </summary>
    // Runs for every quad of every frame, so it is compiled at its best from the first frame, not once found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Span<Vertex> AddQuad(Texture? texture, Texture? glyphs = null) => AddQuad(texture, glyphs, opaque: false);

    /// <summary>As <see cref="AddQuad(Texture?, Texture?)"/>, for a quad that joins only quads as opaque as it is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Span<Vertex> AddQuad(Texture? texture, Texture? glyphs, bool opaque)
    {
        CoverStart = null;
        // A run that a reader closed is taken up again.
        if (!open && !apart && commands is [.., { Kind: DrawCommandKind.Quads } last])
            (open, openTexture, openGlyphs, openOpaque, openFirst, openCount) = (true, last.Texture, last.Glyphs, last.Opaque, last.FirstQuad, last.QuadCount);
        if (open && !apart && openOpaque == opaque && (texture == null || (openTexture ?? texture) == texture)
            && (glyphs == null || (openGlyphs ?? glyphs) == glyphs))
        {
            (openTexture, openGlyphs) = (openTexture ?? texture, openGlyphs ?? glyphs);
            openCount++;
        }
        else
        {
            Close();
            (open, openTexture, openGlyphs, openOpaque, openFirst, openCount) = (true, texture, glyphs, opaque, quadCount, 1);
            commands.Add(default);
            apart = false;
        }

        if (quadCount * 4 == vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        return vertices.AsSpan(quadCount++ * 4, 4);
    }

    /// <summary>Keeps a sphere for quads to show, and returns the number that their ink names it by.</summary>
    internal int AddSphere(in SphereLook look)
    {
        spheres.Add(look);
        return spheres.Count - 1;
    }

    /// <summary>Takes the spheres of another list, whose quads this one holds.</summary>
    internal void CopySpheres(DrawList from)
    {
        spheres.Clear();
        spheres.AddRange(from.spheres);
    }

    internal void Add(DrawCommand command)
    {
        CoverStart = null;
        Close();
        commands.Add(command);
    }

    /// <summary>Makes the next quad begin a batch of its own, as a renderer draws it apart from those before.</summary>
    internal void KeepApart()
    {
        Close();
        apart = true;
    }

    void Close()
    {
        if (!open)
            return;
        commands[^1] = new(DrawCommandKind.Quads, openTexture, openFirst, openCount, Glyphs: openGlyphs, Opaque: openOpaque);
        open = false;
    }

    public void SetTarget(RenderTarget? target)
    {
        Add(new(DrawCommandKind.Target, target));
        toScreen = target == null;
    }

    public void AddBloom(BloomSettings settings) => Add(new(DrawCommandKind.Bloom, Bloom: settings));

    /// <param name="sway">How far the ripples shift the picture across (x) and up and down (y); 1 is a shift of 30 pixels.</param>
    public void AddDistortion(Vector2 sway) => Add(new(DrawCommandKind.Distort, Sway: sway));

    /// <param name="window">In design units.</param>
    public void AddMask(Texture mask, Rect window) => Add(new(DrawCommandKind.Mask, mask, Window: window));

    /// <param name="trail">The share, from 0 to 1, of the last frame's picture in this one's.</param>
    public void AddMotionBlur(float trail) => Add(new(DrawCommandKind.MotionBlur, Trail: trail));

    /// <param name="lookup">Its height is the cube's side, and its width that side squared.</param>
    public void AddColorLookup(Texture lookup) => Add(new(DrawCommandKind.ColorLookup, lookup));

    /// <param name="window">In design units: what the quads that follow paint over wholly with opaque colour.</param>
    internal void AddCover(Rect window) => Add(new(DrawCommandKind.Cover, Window: window));
}
