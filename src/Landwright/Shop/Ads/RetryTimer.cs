namespace Landwright.Shop;

/// <summary>Counts game time while a failed load waits to be tried again.</summary>
sealed class RetryTimer
{
    float waited;

    public bool IsWaiting { get; set; }

    public void Restart() => (IsWaiting, waited) = (true, 0);

    /// <summary>Counts this frame; true once, when the wait has outlasted <paramref name="interval"/>.</summary>
    public bool IsDue(float interval)
    {
        if (!IsWaiting)
            return false;
        waited += Clock.Delta;
        if (waited <= interval)
            return false;
        (IsWaiting, waited) = (false, 0);
        return true;
    }
}
