using System.Globalization;
using Nursery.StoreKill;

// Kills a process that earns and spends coins through the real preferences store, again and
// again, and checks after each kill that the file still reads and holds a balance it was given.
//   Nursery.StoreKill [--kills N] [--seed S] [--folder DIR]   the run (default 1000 kills)
//   Nursery.StoreKill child FILE                              the process that is killed
if (args is ["child", var file]) return CoinChild.Run(file, Console.Out);

var kills = 1000;
var seed = 1;
string? folder = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--kills" when i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out kills) && kills > 0:
        case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out seed):
            i++;
            break;
        case "--folder" when i + 1 < args.Length:
            folder = args[++i];
            break;
        default:
            Console.Error.WriteLine("usage: Nursery.StoreKill [--kills N] [--seed S] [--folder DIR]  |  Nursery.StoreKill child FILE");
            return 2;
    }
}

var workFolder = folder ?? Directory.CreateTempSubdirectory("nursery-storekill-").FullName;
var report = new KillRun(ChildProcess.OfThisTool, seed).Run(Path.Combine(workFolder, "preferences.json"), kills, Console.Out);
Console.Out.WriteLine(report.Summary());
if (folder is null) Directory.Delete(workFolder, recursive: true);
return report.AllReadable ? 0 : 1;
