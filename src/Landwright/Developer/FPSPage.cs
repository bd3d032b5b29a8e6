using System.Globalization;

namespace Landwright.Developer;

public sealed partial class DebugTestUIController
{
    /// <summary>The last frame times in milliseconds, each label the newest sample of its place in ten, coloured by its cost.</summary>
    public sealed class FPSPage
    {
        const int KeptSamples = 20;
        const int DroppedAtOnce = 10;
        const float Slow = 0.02f;
        const float Late = 1 / 58f;

        static readonly Color Red = new(1, 0, 0);
        static readonly Color Yellow = new(1, 0.9215686f, 0.0156863f);
        static readonly Color Green = new(0, 1, 0);

        public List<Label> lbl_deltaTime = [];
        public List<float> f_deltaTime = [];

        /// <summary>Takes in a frame's time in seconds, and shows the samples.</summary>
        public void Update(float deltaTime)
        {
            f_deltaTime.Add(deltaTime);
            if (f_deltaTime.Count > KeptSamples)
                f_deltaTime.RemoveRange(0, DroppedAtOnce);
            var n = f_deltaTime.Count;
            for (var i = 0; i < lbl_deltaTime.Count; i++)
            {
                var index = SampleShownBy(i, n);
                var label = lbl_deltaTime[i];
                if (index < n)
                {
                    var sample = f_deltaTime[index];
                    label.Text = (sample * 1000).ToString("N0", CultureInfo.InvariantCulture);
                    label.Color = ColourOf(sample);
                }
                else
                    label.Text = "";
            }
        }

        /// <summary>The sample that label <paramref name="label"/> shows among <paramref name="count"/>; not below the count for none.</summary>
        public static int SampleShownBy(int label, int count) => count - (count - label) % DroppedAtOnce;

        public static Color ColourOf(float seconds) => seconds > Slow ? Red : seconds > Late ? Yellow : Green;
    }
}
