/*
 * Covers FileTool's directory listings, sizes and text search over a small tree that the
 * constructor builds under Root. xUnit constructs the class anew for each test case, so files
 * added by one test never show up in another. Listings are sorted before comparison, and expected
 * paths are built with PathOf because FileTool returns full paths. The tests also separate an
 * empty path, which mostly gives null, from a missing directory, which throws.
 */
using Varnelo.Toolkit;

namespace Varnelo.Tests.Toolkit.Files;

public sealed class ListingTests : TempFolder
{
    /// <summary>
    /// File lengths run from 1 to 6 bytes, so a file left out of a size changes the sum by an
    /// amount that identifies it.
    /// </summary>
    public ListingTests()
    {
        Write("a.png", "1");
        Write("b.png", "22");
        Write("c.txt", "333");
        Write("README", "4444");
        Write("sub/d.png", "55555");
        Write("sub/deeper/e.txt", "666666");
    }

    /// <summary>
    /// Expected names are in ordinal order, which puts the upper-case README before a.png. An empty
    /// suffix matches every file, and a suffix without matches gives an empty list, not null.
    /// </summary>
    public static TheoryData<string, string[]> DirectNames => new()
    {
        { ".png", ["a.png", "b.png"] },
        { ".txt", ["c.txt"] },
        { "", ["README", "a.png", "b.png", "c.txt"] },
        { ".gif", [] },
    };

    [Theory, MemberData(nameof(DirectNames))]
    public void Names_match_the_suffix_in_the_directory_only(string suffix, string[] expected)
    {
        Assert.Equal(expected, Sorted(FileTool.GetAllFileName(Root, suffix)!));
        Assert.Equal(expected.Select(Path.GetFileNameWithoutExtension), Sorted(FileTool.GetAllFileNameNoEnd(Root, suffix)!));
        Assert.Equal(expected.Select(PathOf), Sorted(FileTool.GetAllFilePath(Root, suffix)!));
    }

    /// <summary>
    /// README has no extension, so a search pattern that demands a dot would lose it.
    /// </summary>
    [Fact]
    public void Recursive_listing_without_suffix_includes_files_without_extension()
    {
        string[] all = ["README", "a.png", "b.png", "c.txt", "sub/d.png", "sub/deeper/e.txt"];
        Assert.Equal(all.Select(PathOf), Sorted(FileTool.GetAllFilesRecursively(Root)!));
        Assert.Equal(new[] { "a.png", "b.png", "sub/d.png" }.Select(PathOf), Sorted(FileTool.GetAllFilesRecursively(Root, ".png")!));
    }

    [Fact]
    public void Directories_direct_and_recursive()
    {
        Assert.Equal([PathOf("sub")], FileTool.GetSubDirectories(Root)!);
        Assert.Equal([PathOf("sub"), PathOf("sub/deeper")], Sorted(FileTool.GetSubDirectoriesRecursively(Root)!));
    }

    [Fact]
    public void Directory_size_sums_every_file_below()
    {
        // The sum is 21; without sub/deeper it would be 15, and without sub altogether 10.
        Assert.Equal(1 + 2 + 3 + 4 + 5 + 6, FileTool.GetDirectorySize(Root));
        Assert.Equal(5, FileTool.GetFileSize(PathOf("sub/d.png")));
    }

    public static TheoryData<string?> EmptyPaths => new() { "", null };

    /// <summary>
    /// The listings answer null for an empty or null path, so callers must tell null from an empty
    /// list; the size has no such value and gives 0.
    /// </summary>
    [Theory, MemberData(nameof(EmptyPaths))]
    public void Empty_path_gives_none_rather_than_an_empty_list(string? path)
    {
        Assert.Null(FileTool.GetAllFileName(path, ".png"));
        Assert.Null(FileTool.GetAllFileNameNoEnd(path, ".png"));
        Assert.Null(FileTool.GetAllFilePath(path, ".png"));
        Assert.Null(FileTool.GetAllFilesRecursively(path));
        Assert.Null(FileTool.GetAllFilesRecursively(path, ".png"));
        Assert.Null(FileTool.GetSubDirectories(path));
        Assert.Null(FileTool.GetSubDirectoriesRecursively(path));
        Assert.Equal(0, FileTool.GetDirectorySize(path));
    }

    [Fact]
    public void Missing_directory_is_an_error_not_an_empty_answer()
    {
        var missing = PathOf("nowhere");
        Assert.Throws<DirectoryNotFoundException>(() => FileTool.GetAllFileName(missing, ".png"));
        Assert.Throws<DirectoryNotFoundException>(() => FileTool.GetAllFilesRecursively(missing));
        Assert.Throws<DirectoryNotFoundException>(() => FileTool.GetSubDirectories(missing));
    }

    /// <summary>
    /// Three added files contain similar text, but lower.txt differs in case and sub/hello.txt lies
    /// a level down, so one match remains. Unlike the listings, the search throws on an empty path.
    /// </summary>
    [Fact]
    public void Text_search_is_case_sensitive_and_not_recursive()
    {
        Write("hello.txt", "Hello, museum");
        Write("lower.txt", "hello, museum");
        Write("sub/hello.txt", "Hello, museum");
        Assert.Equal([PathOf("hello.txt")], FileTool.FindFilesContainingText(Root, "Hello"));
        Assert.Throws<ArgumentException>(() => FileTool.FindFilesContainingText("", "Hello"));
    }

    /// <summary>
    /// The file system promises no order for its entries; ordinal sorting makes the comparison
    /// independent of platform and culture.
    /// </summary>
    static string[] Sorted(IEnumerable<string> items) => items.Order(StringComparer.Ordinal).ToArray();
}
