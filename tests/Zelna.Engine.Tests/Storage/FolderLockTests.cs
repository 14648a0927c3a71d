using Zelna.Engine.Storage;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Storage;

/// <summary>One holder of a data folder at a time; the lock names its holder and ends with it.</summary>
public sealed class FolderLockTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly TestEngine engine = new();

    public void Dispose()
    {
        engine.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_second_taker_is_refused_and_told_the_holder_until_the_lock_is_let_go()
    {
        var first = FolderLock.TryTake(folder.Path, out _);
        Assert.NotNull(first);

        // The system's lock belongs to each opening of the file, so one process can stand for two.
        Assert.Null(FolderLock.TryTake(folder.Path, out int? holder));
        Assert.Equal(Environment.ProcessId, holder);

        first.Dispose();
        using var again = FolderLock.TryTake(folder.Path, out _);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_link_in_place_of_the_lock_is_moved_aside_and_its_target_left_alone()
    {
        string bystander = PipesAndLinks.MakeLinkToBystander(folder.File(FolderLock.FileName), folder.File("bystander.txt"));

        using var held = FolderLock.TryTake(folder.Path, out _);

        Assert.NotNull(held);
        Assert.Equal("not the game's\n", File.ReadAllText(bystander));
        Assert.Null(new FileInfo(folder.File(FolderLock.FileName)).LinkTarget);
        Assert.Single(Directory.GetFileSystemEntries(folder.Path, FolderLock.FileName + ".damaged-*"));
    }
}
