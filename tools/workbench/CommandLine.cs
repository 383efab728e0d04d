/*
 * Sorts a command's words into plain names and options in one pass at construction; the commands
 * then query the result. Option values stay text until Numbers parses them, so a malformed number
 * surfaces only when asked for. Bad input is thrown as UsageException, whose message Program
 * prints.
 */
namespace Plinkaroo.Workbench;

/// <summary>The command could not be carried out as given; the message says why.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>A command's names and its options.</summary>
sealed class CommandLine
{
    static readonly string[] Switches = ["--watch", "--log", "--rest"];
    static readonly string[] WithValue = ["--seed", "--seeds", "--out", "--moments", "--at", "--height"];

    readonly Dictionary<string, string> options = [];

    public CommandLine(IEnumerable<string> words)
    {
        var left = new Queue<string>(words);
        while (left.TryDequeue(out string? word))
        {
            // A word that takes a value consumes the next one even if that starts with a dash; as
            // the last word it falls through to the exception. A repeated option keeps its last
            // value.
            if (Switches.Contains(word))
                options[word] = "";
            else if (WithValue.Contains(word) && left.TryDequeue(out string? value))
                options[word] = value;
            else if (word.StartsWith('-'))
                throw new UsageException($"{word} is no option, or lacks its value.");
            else
                Names.Add(word);
        }
    }

    public List<string> Names { get; } = [];

    public bool Has(string option) => options.ContainsKey(option);

    public string Text(string option) => options.GetValueOrDefault(option) ?? throw new UsageException($"{option} is needed.");

    /// <summary>
    /// The fraction is cut off and further numbers are ignored: "12.9,4" gives 12.
    /// </summary>
    public int Number(string option, int otherwise) => Has(option) ? (int)Numbers(option)[0] : otherwise;

    /// <summary>
    /// An absent option gives an empty array, while a bad piece throws. With '-' as separator,
    /// "3-7" gives [3, 7].
    /// </summary>
    public float[] Numbers(string option, char separator = ',') => !Has(option) ? [] :
    [
        .. Text(option).Split(separator).Select(text => float.TryParse(text, out float n) ? n : throw new UsageException($"{option} takes numbers.")),
    ];
}
