namespace Velorix.Game;

public sealed partial class DailyTaskManager
{
    public required Node letterModel;

    // At most one letter is on the track at a time.
    private KRManagedObject? letterObject;

    /// <summary>Puts the next letter of the word in a cell, unless one is on the track already or none is missing.</summary>
    public void SpawnLetter(StCell _cell, Vector3 _pos)
    {
        if (WordComplete)
        {
            KillLetter();
            return;
        }
        if (letterObject is not null)
            return;

        letterObject = PoolingManager.Create(letterModel);
        var letter = letterObject.sceneObject;
        letter.Position = _pos;
        letter.LocalScale = Vector3.One;
        if (_cell.cellDirection is enCellDir.North or enCellDir.South)
            letter.Euler = new Vector3(0, _cell.cellDirection == enCellDir.South ? 180 : 0, 0);
        ShowNextLetterOn(letter);
        _cell.powerups.Add(new PowerUpObject(letterObject, PowerUpType.DailyTaskLetter));
    }

    /// <summary>The rider has picked the letter up.</summary>
    public void AwardLetter()
    {
        KillLetter();
        currentDailyWordIndex.Value++;

        // Noted first, so that a word finished just after midnight still counts before the new one replaces it.
        var finishedWord = WordComplete;
        CheckForWordReset();
        if (GameConstants.RETesting)
            return;

        if (finishedWord)
        {
            RunScreens.Current?.SendNotification("Daily Task Complete", "All letters collected", NotifSpriteType.DailyWord);
            AwardManager.Instance.AddProgressToAwards(AwardTypes.CompleteDailyWords, 1);
        }
        else
        {
            RunScreens.Current?.SendLetterNotification();
        }
    }

    public void KillLetter()
    {
        PoolingManager.Recycle(letterObject);
        letterObject = null;
    }

    private void ShowNextLetterOn(Node letter)
    {
        var next = char.ToLowerInvariant(currentDailyWord.Value[LettersCollected]);
        if (Assets.Load<Texture>($"Letters/{next}") is { } texture && letter.GetBelow<LetterMaterial>() is { } face)
            face.letterMat.Texture = texture;
    }
}
