namespace Landwright.Stage;

// PLACEHOLDER
public sealed class Tarvbuybuildbtn : Component
{
    public static bool ENTER_WITH_SUGGESTION { get; set; }
}
