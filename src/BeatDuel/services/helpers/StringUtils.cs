using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace BeatDuel.Services;

/// <summary>Score formatting and accent-free Vietnamese text for search.</summary>
public static class StringUtils
{
    /// <summary>Vietnamese accented letters by base letter, lower case; their upper-case forms map alike.</summary>
    static readonly (char Base, string Accented)[] vietnameseLetters =
    {
        ('a', "áàảãạâấầẩẫậăắằẳẵặ"),
        ('d', "đ"),
        ('e', "éèẻẽẹêếềểễệ"),
        ('i', "íìỉĩị"),
        ('o', "óòỏõọôốồổỗộơớờởỡợ"),
        ('u', "úùủũụưứừửữự"),
        ('y', "ýỳỷỹỵ"),
    };

    static readonly Dictionary<char, char> baseLetters = BuildBaseLetters();

    static readonly Regex combiningMarks = new(@"\p{IsCombiningDiacriticalMarks}+", RegexOptions.Compiled);

    static Dictionary<char, char> BuildBaseLetters()
    {
        var map = new Dictionary<char, char>();
        foreach (var (letter, accented) in vietnameseLetters)
        {
            foreach (char c in accented)
            {
                map[c] = letter;
                map[char.ToUpperInvariant(c)] = char.ToUpperInvariant(letter);
            }
        }
        return map;
    }

    /// <summary>
    /// A whole number with its digits grouped by threes, "1,234,567". The culture is fixed so that scores read the
    /// same whatever the desktop's locale.
    /// </summary>
    public const string NumberDotFormat = "#,###0";

    public static string getNumberDot(double number) => number.ToString(NumberDotFormat, CultureInfo.InvariantCulture);

    /// <summary>Replaces precomposed Vietnamese letters by their base letters; everything else passes unchanged.</summary>
    public static string ConvertStringToUnUnicode(string text)
    {
        var result = new StringBuilder(text.Length);
        foreach (char c in text)
            result.Append(baseLetters.TryGetValue(c, out char letter) ? letter : c);
        return result.ToString();
    }

    /// <summary>Strips every combining accent after decomposing, so it also handles decomposed input.</summary>
    public static string convertToUnSign3(string text) =>
        combiningMarks.Replace(text.Normalize(NormalizationForm.FormD), "").Replace('đ', 'd').Replace('Đ', 'D');
}
