using System.Runtime.CompilerServices;
using System.Security.Cryptography;

namespace Landwright.Rooms.Core;

/// <summary>
/// Unpredictable bytes from the system. Where there is a <c>/dev/urandom</c> they are read from it, which loads no
/// cryptographic library; elsewhere they come from the platform's cryptography.
/// </summary>
public static class SystemRandom
{
    const string Device = "/dev/urandom";

    static readonly Lock Gate = new();
    static FileStream? device;
    static bool noDevice;

    public static byte[] GetBytes(int count)
    {
        var bytes = new byte[count];
        Fill(bytes);
        return bytes;
    }

    public static void Fill(Span<byte> into)
    {
        lock (Gate)
        {
            if (!noDevice && device == null)
            {
                try
                {
                    device = new FileStream(Device, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    noDevice = true;
                }
            }
            if (device != null)
            {
                device.ReadExactly(into);
                return;
            }
        }
        FromPlatform(into);
    }

    // Kept apart so that the cryptography's assembly is loaded only where it is called.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void FromPlatform(Span<byte> into) => RandomNumberGenerator.Fill(into);
}
