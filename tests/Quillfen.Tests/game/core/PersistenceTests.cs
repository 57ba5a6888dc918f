/*
 * Checks what the persistence classes load when the stored value is sound, partial, unreadable or
 * missing. A fresh stage on a scratch folder serves each test, so nothing stored by one reaches
 * another.
 */
namespace Quillfen.Tests;

public sealed class PersistenceTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    private readonly Stage _stage;

    public PersistenceTests() => _stage = new Stage(new StageOptions { SaveFolder = _folder.Path });

    public void Dispose()
    {
        // The stage saves into the folder, so it has to go first.
        _stage.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// A missing field is filled from the default by itself, but a wrong type, a repeated field, a
    /// null name or broken text makes the whole record fall back to (1, "a").
    /// </summary>
    [Theory]
    [InlineData("""{"Level":5,"Name":"b"}""", 5, "b")]
    [InlineData("""{"Name":"b","Unknown":1}""", 1, "b")]
    [InlineData("""{"Level":"five"}""", 1, "a")]
    [InlineData("""{"Level":2,"Level":3}""", 1, "a")]
    [InlineData("""{"Name":null}""", 1, "a")]
    [InlineData("null", 1, "a")]
    [InlineData("{{", 1, "a")]
    public void A_record_takes_from_its_default_whatever_the_text_cannot_give(string text, int level, string name)
    {
        Preferences.Write("key", text);

        Assert.Equal(new(level, name), new RecordPersistence<Sample>("key", new(1, "a")).Load());
    }

    [Fact]
    public void Only_a_stored_one_is_true()
    {
        // With nothing stored the default of true answers; a stored 2 is false in spite of that
        // default.
        var flag = new PreferencesBoolPersistence("key", true);
        Assert.True(flag.Load());

        Preferences.Write("key", 2);
        Assert.False(flag.Load());
    }

    [Fact]
    public void A_binary_file_gives_back_what_was_saved()
    {
        Assert.Empty(new BinaryPersistence<List<int>>("scores").Load());

        // A new instance saves and another loads, so the list cannot come from a field of the
        // object that saved it.
        new BinaryPersistence<List<int>>("scores").Save([3, 1]);

        Assert.Equal([3, 1], new BinaryPersistence<List<int>>("scores").Load());
    }

    private readonly record struct Sample(int Level, string Name);
}
