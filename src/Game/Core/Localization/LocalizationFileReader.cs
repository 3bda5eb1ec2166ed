/*
 * Loads a language's text from the game data and builds a dictionary from Chinese to translation.
 * ParseTable splits it into lines, ParseLocalLine cuts each at its separating comma, and
 * ParseCSVItem unescapes both halves. Lines without a usable entry are skipped.
 */
namespace Fernhallow.Game;

/// <summary>Reads the translation tables: one "Chinese,translation" entry a line.</summary>
public class LocalizationFileReader : SingletonMono<LocalizationFileReader>
{
    public static Dictionary<string, string> ReadLocalizationCSV(string language)
    {
        var path = "LocalizationFiles/" + language;
        var table = ParseTable(GameData.Text(path + ".txt"));
        Log.Info($"Localization file read: {path}, {table.Count} entries");
        return table;
    }

    public static Dictionary<string, string> ParseTable(string text)
    {
        var table = new Dictionary<string, string>();
        foreach (var line in text.Split('\r', '\n'))
        {
            if (ParseLocalLine(line) is var (key, value))
            {
                // When a key occurs twice, the later line wins.
                table[key] = value;
            }
        }

        return table;
    }

    private static KeyValuePair<string, string>? ParseLocalLine(string line)
    {
        var comma = CommaAfterQuotedKey(line) ?? line.IndexOf(',');
        // A line that ends at its comma has no translation and is skipped, as is one without a
        // comma, such as the empty piece between \r and \n.
        return comma < 0 || comma == line.Length - 1 ? null : new(ParseCSVItem(line[..comma]), ParseCSVItem(line[(comma + 1)..]));
    }

    /// <summary>A key in quotes may hold commas of its own.</summary>
    private static int? CommaAfterQuotedKey(string line)
    {
        for (var i = 1; line.StartsWith('"') && i < line.Length - 1; i++)
        {
            // The increment steps over the second half of a doubled quote. In "a,b",c the quote at
            // 4 closes the key, and 5 is returned.
            if (line[i] == '"' && line[++i] != '"')
            {
                return line[i] == ',' ? i : null;
            }
        }

        return null;
    }

    private static string ParseCSVItem(string itemText)
    {
        var text = itemText.Replace("\\n", "\n").Replace("\\t", "\t");
        return text is ['"', _, ..] ? text[1..^1].Replace("\"\"", "\"") : text;
    }
}
