/*
 * Parses a condition once into alternatives of terms, each holding a parameter's number, a test
 * and a number to compare with. The caller supplies the numbering, and the same numbering must
 * index the parameter array that is passed in later. Testing changes nothing; using up triggers is
 * a separate call, which an animator makes only once it has found that the condition holds.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velloran.Engine.Animation;

/// <summary>The value of one animator parameter. A trigger is true until a transition uses it up.</summary>
internal record struct Parameter(float Value, bool IsTrigger = false);

/// <summary>A test of parameters, such as <c>Alive &amp; !Grounded &amp; ySpeed &lt; 0 | Jetpacking</c>.</summary>
internal sealed partial class Condition
{
    /// <summary>
    /// One alternative is enough, but all of its terms must hold.
    /// </summary>
    private readonly Term[][] _alternatives;

    private Condition(Term[][] alternatives) => _alternatives = alternatives;

    private enum Test
    {
        Equal,
        NotEqual,
        Less,
        Greater,
    }

    [GeneratedRegex(@"^(?<not>!)?\s*(?<name>\w[\w ]*?)\s*(?:(?<sign><|>|==|!=)\s*(?<number>-?\d*\.?\d+))?$")]
    private static partial Regex TermPattern { get; }

    /// <summary>Null when the text is not a condition.</summary>
    public static Condition? Parse(string text, Func<string, int> parameterIndex)
    {
        // Splitting at | first makes & bind tighter: "A & B | C" becomes [A, B] and [C]. An empty
        // piece fails the pattern, which needs a name.
        var matches = text.Split('|')
            .Select(alternative => alternative.Split('&').Select(term => TermPattern.Match(term.Trim())).ToArray())
            .ToArray();
        // All terms are checked before any is converted, so rejected text never asks for a
        // parameter number and adds no parameter.
        return matches.SelectMany(terms => terms).All(IsTerm)
            ? new Condition([.. matches.Select(terms => terms.Select(ToTerm).ToArray())])
            : null;

        // A leading ! belongs to a bare name only; "!Speed > 1" is refused.
        static bool IsTerm(Match match) => match.Success && !(match.Groups["not"].Success && match.Groups["sign"].Success);

        Term ToTerm(Match match)
        {
            // A bare name tests for anything but 0 and a negated one for exactly 0, the number
            // used when none is written. A written != also ends in the last case, as it cannot
            // come with a leading !.
            var test = match.Groups["sign"].Value switch
            {
                "<" => Test.Less,
                ">" => Test.Greater,
                "==" => Test.Equal,
                _ => match.Groups["not"].Success ? Test.Equal : Test.NotEqual,
            };
            var number = match.Groups["number"] is { Success: true } group ? float.Parse(group.Value, CultureInfo.InvariantCulture) : 0;
            return new Term(parameterIndex(match.Groups["name"].Value), test, number);
        }
    }

    public bool Holds(Parameter[] parameters) => FirstThatHolds(parameters) is not null;

    /// <summary>Uses up the triggers that make the condition hold, and tells whether there were any.</summary>
    public bool UseTriggers(Parameter[] parameters)
    {
        var used = false;
        // Only the alternative that decided the result pays. If A and C are both set triggers, "A
        // | C" uses up A and leaves C for a later transition. When nothing holds, nothing is used.
        foreach (var term in FirstThatHolds(parameters) ?? [])
        {
            if (parameters[term.Parameter].IsTrigger)
            {
                (parameters[term.Parameter], used) = (default, true);
            }
        }

        return used;
    }

    private static bool AllHold(Term[] terms, Parameter[] parameters)
    {
        foreach (var term in terms)
        {
            if (!term.Holds(parameters[term.Parameter].Value))
            {
                return false;
            }
        }

        return true;
    }

    private Term[]? FirstThatHolds(Parameter[] parameters)
    {
        foreach (var terms in _alternatives)
        {
            if (AllHold(terms, parameters))
            {
                return terms;
            }
        }

        return null;
    }

    private readonly record struct Term(int Parameter, Test Test, float Number)
    {
        public bool Holds(float value) => Test switch
        {
            Test.Equal => value == Number,
            Test.NotEqual => value != Number,
            Test.Less => value < Number,
            _ => value > Number,
        };
    }
}
