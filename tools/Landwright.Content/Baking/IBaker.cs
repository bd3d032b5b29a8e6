namespace Landwright.Content;

/// <summary>Makes some of the files that ship. Every class that implements this is found and run by <c>bake</c>.</summary>
interface IBaker
{
    /// <summary>The name that selects it on the command line.</summary>
    string Name { get; }

    /// <summary>Writes the same bytes on every run.</summary>
    void Bake(ContentFolder content);
}
