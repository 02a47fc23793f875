using System.Diagnostics;

namespace Zaltimora.Tools;

/// <summary>Prints the benchmark's rows as they are measured, and knows whether a goal was missed.</summary>
sealed class Table
{
    public int ExitCode { get; private set; }

    /// <param name="goal">The greatest value that passes.</param>
    public void Add(string name, double value, string unit, double goal, string remark = "")
    {
        var missed = value > goal;
        ExitCode |= missed ? 1 : 0;
        var verdict = $"at most {goal, -6}{(missed ? "MISSED" : "ok"), -8}";
        Console.WriteLine($"{name, -56}{value, 9:#,0.##} {unit, -7}{verdict}{remark}".TrimEnd());
    }

    /// <summary>Lets a fresh process add rows: this command again, with other options.</summary>
    public void AddFromAnotherProcess(params string[] options)
    {
        var host = Environment.ProcessPath!;
        string[] tool = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(Table).Assembly.Location] : [];
        using var process = Process.Start(host, [.. tool, "bench", .. options]);
        process.WaitForExit();
        ExitCode |= process.ExitCode == 0 ? 0 : 1;
    }
}
