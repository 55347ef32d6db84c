using System.Diagnostics;

namespace Nursery.StoreKill;

/// <summary>How to start the child: this tool's own assembly, run by the dotnet host with "child FILE".</summary>
public static class ChildProcess
{
    public static ProcessStartInfo OfThisTool(string file)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(ChildProcess).Assembly.Location);
        start.ArgumentList.Add("child");
        start.ArgumentList.Add(file);
        return start;
    }

    /// <summary>The host running this process when it is the dotnet host (as under the test runner), else the one on the path.</summary>
    private static string DotnetHost() =>
        Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
}
