using System.Diagnostics;

namespace Landwright.Driver;

/// <summary>A server of the room benchmark in a process of its own, so that its processor time can be read apart.</summary>
sealed class BenchServer : IDisposable
{
    readonly Process process;

    BenchServer(Process process) => this.process = process;

    public int Pid => process.Id;

    /// <summary>Starts the command and waits until its output says it is ready.</summary>
    public static BenchServer Start(string ready, params string[] command)
    {
        var info = new ProcessStartInfo("dotnet", command)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        var process = Process.Start(info)!;
        var up = new ManualResetEventSlim();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.Contains(ready) == true)
                up.Set();
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text)
                Console.Error.WriteLine("   server: " + text);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!up.Wait(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            throw new InvalidOperationException($"The server {string.Join(' ', command)} did not start.");
        }

        return new BenchServer(process);
    }

    /// <summary>The processor time that the server has used, user and system, in seconds.</summary>
    public double CpuSeconds
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime.TotalSeconds;
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.StandardInput.Close();
            process.Kill(entireProcessTree: true);
            process.WaitForExit(10_000);
        }

        process.Dispose();
    }
}
