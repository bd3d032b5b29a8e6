namespace Landwright.Stage;

// PLACEHOLDER
public sealed class TarvLevelAimsController : Singleton<TarvLevelAimsController>
{
    public static Action<int, bool, Vector3>? showTimesCall;

    public bool isSucceed() => false;

    public void SetLevelData(LevelConfigData level) { }

    public void ResetTime() { }
    public void Rewind(int level, bool wasFrozen) { }
}
