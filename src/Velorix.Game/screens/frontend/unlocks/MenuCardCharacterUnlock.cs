/*
 * Presents a prize on a model stand and lets the player equip it. One of the SetCharacter methods
 * must run before Show, because it chooses the id, the title and whether the prize is a bike. Show
 * then puts the model on the stand with Celebrate as its callback, and Hide clears the stand. Both
 * buttons leave through OnBackButtonPressed.
 */
namespace Velorix.Game;

/// <summary>Celebrates a rider or a bike that has just been won, and offers to equip it.</summary>
public sealed class MenuCardCharacterUnlock : IMenu
{
    public required Button tapToContinue;
    public required Button equipButton;
    public required Label characterTitle;
    public required ModelStand characterHolder;

    private int characterToShow;
    private bool isBike;

    public void SetCharacter(Tokens.TokenType _unlockedCharacterType)
    {
        // The third value is the text that joins the rider's name to the bike's, and null means
        // the prize is announced alone. Tokens not listed fall back to Corey.
        var (id, bike, beforeBikeName) = _unlockedCharacterType switch
        {
            Tokens.TokenType.ERICA => (DravCharacterBikeIds.Erica, false, null),
            Tokens.TokenType.BUBBLES => (DravCharacterBikeIds.Monkey, false, null),
            Tokens.TokenType.ERICA_BIKE => (DravCharacterBikeIds.DravEricaBike, true, null),
            Tokens.TokenType.BUBBLES_BIKE => (DravCharacterBikeIds.DravMonkeyBike, true, null),
            Tokens.TokenType.COREY_BIKE => (DravCharacterBikeIds.DravCoreyBike, true, null),
            Tokens.TokenType.SANTA => (DravCharacterBikeIds.Santa, false, " AND "),
            Tokens.TokenType.SKELETON => (DravCharacterBikeIds.Skeleton, false, "\nAND "),
            Tokens.TokenType.COWBOY => (DravCharacterBikeIds.Cowboy, false, "\nAND "),
            _ => (DravCharacterBikeIds.Corey, false, (string?)null),
        };
        // Writes the plain title first; for a seasonal rider it is replaced below. A rider "A"
        // with a bike "B" and the joiner " AND " then reads "A AND B", with "UNLOCKED" on the next
        // line.
        SetCharacter(id, bike);
        if (beforeBikeName is null)
            return;

        // A seasonal rider comes with his bike.
        var rider = CharacterData.Require(id);
        characterTitle.Text = $"{rider.name}{beforeBikeName}{BikeData.Require(rider.bikeID).name}\nUNLOCKED".ToUpperInvariant();
    }

    public void SetCharacter(int _charID, bool _isBike)
    {
        characterToShow = _charID;
        isBike = _isBike;
        // The same number can be looked up as a rider or as a bike, so the flag decides which
        // table is asked.
        var name = isBike ? BikeData.Require(_charID).name : CharacterData.Require(_charID).name;
        characterTitle.Text = $"{name.ToUpperInvariant()} UNLOCKED";
    }

    public override void Show(bool _animate)
    {
        KRFirebaseManager.Analytics.LogPageView("MenuMysterCardCharUnlock");
        base.Show(_animate: true);
        var prize = isBike
            ? Exhibit.Bike(characterToShow, "SelectScreenIdle")
            : Exhibit.Rider(characterToShow, 0, RiderIdling.EntranceClip);
        characterHolder.Show([prize], Celebrate);
    }

    public override void Hide()
    {
        base.Hide();
        characterHolder.Clear();
    }

    public override void OnBackButtonPressed()
    {
        // Resets the seasonal unlock flags before leaving, whether the player equips the prize or
        // just continues.
        GameData.UnlockedSanta = GameData.UnlockedSkeleton = GameData.UnlockedCowboy = false;
        base.OnBackButtonPressed();
    }

    public void EquipOnClick()
    {
        if (isBike)
        {
            SaveData.BikeSelected = characterToShow;
        }
        else
        {
            SaveData.CharacterSelected = characterToShow;
            // Back to costume 0, since the stored index was chosen for the rider selected before.
            SaveData.CharacterCostumeSelected = 0;
        }

        OnBackButtonPressed();
    }

    protected override void OnStart()
    {
        tapToContinue.Clicked += OnBackButtonPressed;
        equipButton.Clicked += EquipOnClick;
    }

    private void Celebrate()
    {
        // Only riders have the idle routine; a bike keeps the clip it was shown with.
        if (!isBike)
            RiderIdling.Start(characterHolder);
        MusicReturn.AfterSting(this);
    }
}
