/*
 * Pins down how CSVParser turns raw text into a key and value table: the first comma ends the key,
 * the later commas are dropped and the pieces joined, and quotes have no special meaning.
 */
namespace Drasker.Game.Tests.LanguageTables;

public class CSVParserTests
{
    /// <summary>
    /// In the fourth case a comma splits the backslash from the "n". The joined text keeps both
    /// characters, so the line-break escape is replaced before the pieces are joined, not after.
    /// </summary>
    [Theory]
    [InlineData("K,Hello, world", "Hello world")]
    [InlineData("K,one\\ntwo", "one\ntwo")]
    [InlineData("K,\"quoted\"", "\"quoted\"")]
    [InlineData("K,a\\,nb", "a\\nb")]
    [InlineData("K", "")]
    [InlineData("K,", "")]
    [InlineData("K,,,x", "x")]
    public void A_line_gives_its_key_and_joined_text(string line, string text)
    {
        var table = CSVParser.Parse(line);
        Assert.Equal(text, Assert.Single(table, e => e.Key == "K").Value);
    }

    [Theory]
    [InlineData("A,1\nB,2\n")]
    [InlineData("A,1\r\nB,2\r\n")]
    [InlineData("A,1\rB,2")]
    [InlineData("\uFEFFA,1\nB,2")]
    public void Lines_end_at_any_terminator_and_a_final_one_adds_nothing(string raw)
    {
        var table = CSVParser.Parse(raw);
        Assert.Equal(2, table.Count);
        Assert.Equal(("1", "2"), (table["A"], table["B"]));
    }

    /// <summary>
    /// Empty lines count as entries with an empty key, so two of them clash just as two "A" lines
    /// do.
    /// </summary>
    [Theory]
    [InlineData("A,1\n\n\n")]
    [InlineData("A,1\nA,2")]
    [InlineData("A,1\r\n\r\n\r\nB,2")]
    public void A_repeated_key_fails_the_whole_file(string raw) =>
        Assert.Throws<InvalidDataException>(() => CSVParser.Parse(raw));

    [Fact]
    public void An_empty_line_is_the_empty_key()
    {
        var table = CSVParser.Parse("A,1\n\nB,2");
        Assert.Equal(3, table.Count);
        Assert.Equal("", table[""]);
    }
}
