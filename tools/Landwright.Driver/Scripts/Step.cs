namespace Landwright.Driver;

/// <summary>One line of a script: a verb and its words.</summary>
sealed record Step(string Verb, string[] Words, string Place)
{
    public string this[int index] => index < Words.Length ? Words[index] : throw new StepException($"{Verb} needs more words.");

    /// <summary>The step on a line; null when it is empty or a comment.</summary>
    public static Step? Parse(string line, string place) =>
        Tokens.Split(line, ' ').TakeWhile(word => !word.StartsWith('#')).ToArray() is [var verb, .. var words]
            ? new Step(verb, words, place)
            : null;

    public override string ToString() => string.Join(' ', [Verb, .. Words]);
}
