using System.Text;
using System.Text.Json;

namespace Zorvan.Core.Json;

/// <summary>The snake_case of the wire, where a run of capitals is one word: MailID is mail_id and HTTPServer is http_server.</summary>
public sealed class SnakeCaseNamingPolicy : JsonNamingPolicy
{
    private const char Separator = '_';

    private enum State
    {
        Start,
        Lower,
        Upper,
        NewWord,
    }

    public static SnakeCaseNamingPolicy Instance { get; } = new();

    public override string ConvertName(string name)
    {
        var result = new StringBuilder();
        var state = State.Start;
        for (var i = 0; i < name.Length; i++)
        {
            var letter = name[i];
            if (letter == ' ')
            {
                if (state != State.Start) state = State.NewWord;
                continue;
            }

            var upper = char.IsUpper(letter);
            var lowerFollows = i + 1 < name.Length && !char.IsUpper(name[i + 1]) && name[i + 1] != Separator;
            var beginsWord = state == State.NewWord || (upper && (state == State.Lower || (state == State.Upper && lowerFollows)));
            if (beginsWord && letter != Separator) result.Append(Separator);
            result.Append(char.ToLowerInvariant(letter));
            state = upper ? State.Upper : letter == Separator ? State.Start : State.Lower;
        }

        return result.ToString();
    }
}

/// <summary>A simpler snake_case for member names and keys, where every capital begins a word: MailID is mail_i_d.</summary>
public sealed class SnakeCasePropertyNamesContractResolver : JsonNamingPolicy
{
    public override string ConvertName(string name) => ChangeCase.CamelCaseToSnakeCase(name);
}
