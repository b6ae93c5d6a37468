/*
 * Covers FileTool's storing of objects as JSON, to a file and back from a file or a byte buffer.
 * The JSON wraps the value together with its type's name, and reading checks that name against the
 * requested type. The tests keep two failures apart: a well-formed file of another type gives
 * null, while malformed bytes throw a JsonException. They also check that writing over an existing
 * file leaves either the complete new content or, on failure, the old one.
 */
using Varnelo.Toolkit;

namespace Varnelo.Tests.Toolkit.Files;

public sealed class ObjectFileTests : TempFolder
{
    public sealed record HallRecord(string Name, int Stars, List<int> Cleared);
    /// <summary>
    /// Has the same members as HallRecord, so only the stored type name can tell the two apart.
    /// </summary>
    public sealed record OtherRecord(string Name, int Stars, List<int> Cleared);

    static readonly HallRecord Sample = new("Rabbits", 3, [1, 2, 5]);

    [Fact]
    public void Round_trip_through_a_file_and_a_buffer()
    {
        var path = PathOf("hall.json");
        FileTool.Serialize(path, Sample);
        AssertSame(Sample, FileTool.DeserializeFromFile<HallRecord>(path));
        AssertSame(Sample, FileTool.Deserialize<HallRecord>(File.ReadAllBytes(path)));
    }

    [Fact]
    public void Shorter_object_over_a_longer_file_leaves_no_trailing_bytes()
    {
        var path = PathOf("hall.json");
        // The 5000-character name and 500 numbers make this file far longer than the next one, so
        // bytes not cut off would remain at its end.
        FileTool.Serialize(path, new HallRecord(new string('x', 5000), 1, [.. Enumerable.Range(0, 500)]));
        var small = new HallRecord("Cats", 0, []);
        FileTool.Serialize(path, small);

        var fresh = PathOf("fresh.json");
        FileTool.Serialize(fresh, small);
        // Comparing with a freshly written file catches leftover bytes even if the reader were to
        // tolerate them.
        Assert.Equal(File.ReadAllBytes(fresh), File.ReadAllBytes(path));
        AssertSame(small, FileTool.DeserializeFromFile<HallRecord>(path));
    }

    [Fact]
    public void The_file_is_a_json_envelope_naming_the_type()
    {
        var path = PathOf("hall.json");
        FileTool.Serialize(path, Sample);
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(path));
        Assert.Equal(typeof(HallRecord).FullName, json.RootElement.GetProperty("type").GetString());
        Assert.Equal("Rabbits", json.RootElement.GetProperty("value").GetProperty("Name").GetString());
    }

    [Fact]
    public void A_different_type_of_the_same_shape_is_refused()
    {
        var path = PathOf("hall.json");
        FileTool.Serialize(path, Sample);
        Assert.Null(FileTool.DeserializeFromFile<OtherRecord>(path));
        // Even object, the base of HallRecord, is refused: the stored type must match exactly, not
        // merely be assignable.
        Assert.Null(FileTool.DeserializeFromFile<object>(path));
    }

    [Fact]
    public void Generic_types_are_told_apart_by_their_arguments()
    {
        var path = PathOf("list.json");
        FileTool.Serialize(path, new List<int> { 4, 2 });
        Assert.Equal([4, 2], FileTool.DeserializeFromFile<List<int>>(path)!);
        Assert.Null(FileTool.DeserializeFromFile<List<long>>(path));
    }

    public sealed class Looping
    {
        public Looping? Next { get; set; }
    }

    [Fact]
    public void An_object_that_cannot_be_written_leaves_the_old_file()
    {
        var path = PathOf("hall.json");
        FileTool.Serialize(path, Sample);
        var looping = new Looping();
        // The self-reference makes System.Text.Json throw for a cycle. The old content may
        // therefore be given up only once the new object has been fully serialized.
        looping.Next = looping;
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => FileTool.Serialize(path, looping));
        AssertSame(Sample, FileTool.DeserializeFromFile<HallRecord>(path));
    }

    /// <summary>
    /// The last two rows are valid JSON with a broken envelope: a type that is not a string, and
    /// the right type without a value. ThrowsAny is needed because the parser throws a class
    /// derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"type\": 5, \"value\": {}}")]
    [InlineData("{\"type\": \"Varnelo.Tests.Toolkit.Files.ObjectFileTests+HallRecord\"}")]
    public void Malformed_bytes_are_an_error(string text)
    {
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => FileTool.Deserialize<HallRecord>(System.Text.Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>
    /// Record equality would compare the Cleared lists by reference and fail for any deserialized
    /// copy, so the members are compared one by one.
    /// </summary>
    static void AssertSame(HallRecord expected, HallRecord? actual)
    {
        Assert.NotNull(actual);
        Assert.Equal(expected.Name, actual.Name);
        Assert.Equal(expected.Stars, actual.Stars);
        Assert.Equal(expected.Cleared, actual.Cleared);
    }
}
