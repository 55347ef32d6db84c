/*
 * Checks that PictureFolder saves bytes under the next free picture number and returns the full
 * path, or null with a log line when saving fails. Every test case works below its own temporary
 * root, which Dispose deletes. Most tests plant files, folders or links first and then call Save,
 * comparing the returned path and the folder's contents with what was planted.
 */
using Nursery.Engine.Storage;

namespace Nursery.Engine.Tests.Storage;

public sealed class PictureFolderTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("nursery-pictures-").FullName;
    private readonly MemoryLog log = new();

    /// <summary>
    /// Neither folder exists below the root at first, so Save has to create both.
    /// </summary>
    private string Folder => Path.Combine(root, "Pictures", "Nursery");

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// Sorted because the file system promises no order. Listing every entry also exposes a
    /// leftover temporary file.
    /// </summary>
    private string[] Entries() => [.. Directory.GetFileSystemEntries(Folder).Select(path => Path.GetFileName(path)!).Order()];

    [Fact]
    public void Pictures_get_the_next_free_numbers_in_a_folder_made_for_them_and_no_temporary_file_stays()
    {
        var pictures = new PictureFolder(Folder, log);

        var first = pictures.Save([1, 2, 3]);
        var second = pictures.Save([4, 5]);

        Assert.Equal(Path.Combine(Folder, "picture-0001.png"), first);
        Assert.Equal(Path.Combine(Folder, "picture-0002.png"), second);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(first!));
        Assert.Equal([4, 5], File.ReadAllBytes(second!));
        Assert.Equal(["picture-0001.png", "picture-0002.png"], Entries());
    }

    /// <summary>
    /// The link points to a file that is never created, so its name is taken although nothing can
    /// be opened through it.
    /// </summary>
    [Theory]
    [InlineData("file")]
    [InlineData("folder")]
    [InlineData("dangling link")]
    public void A_name_someone_else_took_is_never_written_over(string takenBy)
    {
        var pictures = new PictureFolder(Folder, log);
        pictures.Save([1]);
        // The name is taken after the first Save on the same instance, so counting on from the
        // last saved number is not enough; Save has to notice the clash and move on to 3.
        var taken = Path.Combine(Folder, "picture-0002.png");
        if (takenBy == "folder") Directory.CreateDirectory(taken);
        else if (takenBy == "dangling link") File.CreateSymbolicLink(taken, Path.Combine(root, "gone.png"));
        else File.WriteAllBytes(taken, [9, 9]);

        var saved = pictures.Save([3]);

        Assert.Equal(Path.Combine(Folder, "picture-0003.png"), saved);
        if (takenBy == "file") Assert.Equal([9, 9], File.ReadAllBytes(taken));
        Assert.Equal(["picture-0001.png", "picture-0002.png", "picture-0003.png"], Entries());
    }

    [Fact]
    public void Numbering_goes_on_after_the_highest_picture_and_other_files_give_no_name()
    {
        Directory.CreateDirectory(Folder);
        // Only 0041 counts, so the next number is 42. The others have an extra ending, a sign, a
        // space or a number too large for int; a plain int.Parse would accept "+99" and " 77".
        foreach (var name in new[] { "picture-0041.png", "picture-0090.png.bak", "picture-+99.png", "picture- 77.png", "picture-9999999999.png", "notes.txt" })
        {
            File.WriteAllBytes(Path.Combine(Folder, name), [0]);
        }

        var saved = new PictureFolder(Folder, log).Save([7]);

        Assert.Equal(Path.Combine(Folder, "picture-0042.png"), saved);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_a_log_line_and_no_picture()
    {
        Directory.CreateDirectory(root);
        // A plain file where the parent folder should be makes creating the folder fail.
        File.WriteAllBytes(Path.Combine(root, "Pictures"), [0]);

        var saved = new PictureFolder(Folder, log).Save([1]);

        Assert.Null(saved);
        Assert.Contains(log.Lines, line => line.Contains("could not be saved", StringComparison.Ordinal));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_a_log_line_and_no_picture()
    {
        // Nobody, not even the superuser, can make files in a process's own /proc folder.
        var saved = new PictureFolder($"/proc/{Environment.ProcessId}", log).Save([1]);

        Assert.Null(saved);
        Assert.Contains(log.Lines, line => line.Contains("could not be saved", StringComparison.Ordinal));
    }
}
