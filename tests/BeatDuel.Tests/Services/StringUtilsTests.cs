/*
 * Checks StringUtils' score formatting and its two ways of removing accents.
 * ConvertStringToUnUnicode replaces only the precomposed letters it knows, while convertToUnSign3
 * also handles decomposed text and accents outside Vietnamese. The two letter constants pair each
 * accented letter with its base letter at the same position, and the tests reuse them in upper
 * case. An edit to one constant needs the matching edit in the other.
 */
using System.Globalization;
using System.Text;
using BeatDuel.Services;

namespace BeatDuel.Tests.Services;

public sealed class StringUtilsTests
{
    /// <summary>
    /// Groups by base letter: 17 for a, 1 for d, 11 for e, 5 for i, 17 for o, 11 for u and 5 for y,
    /// which makes 67.
    /// </summary>
    const string AccentedLower = "áàảãạâấầẩẫậăắằẳẵặ đ éèẻẽẹêếềểễệ íìỉĩị óòỏõọôốồổỗộơớờởỡợ úùủũụưứừửữự ýỳỷỹỵ";
    const string PlainLower = "aaaaaaaaaaaaaaaaa d eeeeeeeeeee iiiii ooooooooooooooooo uuuuuuuuuuu yyyyy";

    [Theory]
    [InlineData(0, "0")]
    [InlineData(7, "7")]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(1234.4, "1,234")]
    [InlineData(1234.6, "1,235")]
    [InlineData(0.4, "0")]
    [InlineData(-1234567, "-1,234,567")]
    public void Scores_are_whole_numbers_grouped_by_threes_on_any_locale(double number, string expected)
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German and Vietnamese group digits with dots and French with spaces, so a formatter
            // that used the current culture would fail on 1,000.
            foreach (var name in new[] { "en-US", "de-DE", "fr-FR", "vi-VN" })
            {
                CultureInfo.CurrentCulture = new CultureInfo(name);
                Assert.Equal(expected, StringUtils.getNumberDot(number));
            }
        }
        finally
        {
            // Restored even when an assertion fails, so that the last culture set does not carry
            // over into other code on this thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("Đường", "Duong")]
    [InlineData("ẤN", "AN")]
    [InlineData("Giấc Mơ Bay", "Giac Mo Bay")]
    [InlineData("Kestrel", "Kestrel")]
    [InlineData("First Light", "First Light")]
    [InlineData("Night Drive", "Night Drive")]
    [InlineData("Café, naïve — 123!", "Cafe, naïve — 123!")]
    [InlineData("", "")]
    [InlineData(AccentedLower, PlainLower)]
    public void Accented_letters_become_their_base_letters(string text, string expected)
    {
        Assert.Equal(expected, StringUtils.ConvertStringToUnUnicode(text));
        Assert.Equal(expected.ToUpperInvariant(), StringUtils.ConvertStringToUnUnicode(text.ToUpperInvariant()));
    }

    [Fact]
    public void The_letter_table_holds_the_67_vietnamese_letters()
    {
        var letters = AccentedLower.Replace(" ", "");

        Assert.Equal(67, letters.Distinct().Count());
        // The filter on codes above 127 shows that each letter has its own accented capital and
        // that none collapses into a plain ASCII one.
        Assert.Equal(67, letters.ToUpperInvariant().Distinct().Count(c => c > 127));
    }

    [Fact]
    public void Decomposed_text_passes_through_ConvertStringToUnUnicode_but_not_convertToUnSign3()
    {
        // Form D splits ấ into a plain a followed by combining marks, so no single character
        // matches a precomposed letter any more.
        var decomposed = "Giấc Mơ Bay".Normalize(NormalizationForm.FormD);

        Assert.Equal(decomposed, StringUtils.ConvertStringToUnUnicode(decomposed));
        Assert.Equal("Giac Mo Bay", StringUtils.convertToUnSign3(decomposed));
    }

    [Theory]
    [InlineData("Đường", "Duong")]
    [InlineData("ĐÔI MẮT", "DOI MAT")]
    [InlineData("Café, naïve", "Cafe, naive")]
    [InlineData("Kestrel", "Kestrel")]
    [InlineData(AccentedLower, PlainLower)]
    public void convertToUnSign3_strips_every_accent(string text, string expected)
    {
        Assert.Equal(expected, StringUtils.convertToUnSign3(text));
        Assert.Equal(expected.ToUpperInvariant(), StringUtils.convertToUnSign3(text.ToUpperInvariant()));
    }
}
