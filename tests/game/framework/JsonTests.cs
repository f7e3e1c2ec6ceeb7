/*
 * Checks that Json.Parse turns unusable text into a document written as null instead of throwing.
 */
namespace Skirmish.Tests;

public class JsonTests
{
    /// <summary>
    /// A repeated key keeps its first place but takes the last value, and 1.50 keeps its digits.
    /// Half a surrogate pair is refused in values and in keys.
    /// </summary>
    [Theory]
    [InlineData(
        """{"a": 1, "b": {"c": "Ж\"", "c": [1.50, null]}, "a": true}""", """{"a":true,"b":{"c":[1.50,null]}}""")]
    [InlineData("\uFEFF\"Ж\"", "\"Ж\"")]
    [InlineData("""{"a": "\ud83d"}""", "null")]
    [InlineData("""{"\udc00": 1}""", "null")]
    [InlineData("{} {}", "null")]
    [InlineData(null, "null")]
    public void Any_text_gives_a_document_that_can_be_read_or_none(string? text, string written) =>
        Assert.Equal(written, Json.Parse(text).JsonText);

    [Fact]
    public void Nesting_of_any_depth_is_written_back_or_refused()
    {
        foreach (int depth in (int[])[63, 64, 65, 100_000])
        {
            string nested = new string('[', depth) + new string(']', depth);
            // Either outcome passes; what must not happen is a crash or a shortened text.
            Assert.Contains(Json.Parse(nested).JsonText, (string[])[nested, "null"]);
        }
    }
}
