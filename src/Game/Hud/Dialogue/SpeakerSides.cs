namespace Cinderframe.Game.Hud;

/// <summary>Decides on which side of the window each line of one dialogue is spoken.</summary>
internal sealed class SpeakerSides
{
    private readonly List<CharacterType> leftCharacters = [];
    private readonly List<CharacterType> rightCharacters = [];
    private CharacterType prevCharacter = CharacterType.None;

    /// <summary>Null after narration.</summary>
    private bool? prevIsLeft = Rng.Range(0, 2) == 0;

    /// <summary>Takes the speaker of the next line. Narration counts as spoken on the left.</summary>
    public bool IsLeft(CharacterType speaker)
    {
        prevIsLeft = speaker == CharacterType.None ? null : Choose(speaker);
        prevCharacter = speaker;
        return prevIsLeft ?? true;
    }

    private bool Choose(CharacterType speaker)
    {
        if (leftCharacters.Contains(speaker) || rightCharacters.Contains(speaker))
            return leftCharacters.Contains(speaker);
        if (prevIsLeft is { } wasLeft)
            return speaker == prevCharacter ? wasLeft : !wasLeft;

        // Whoever follows the narrator keeps that side for good.
        var isLeft = leftCharacters.Count <= rightCharacters.Count;
        (isLeft ? leftCharacters : rightCharacters).Add(speaker);
        return isLeft;
    }
}
