/*
 * Shows what it is told and keeps no ride state: the menu manager passes the play time in on each
 * frame of play, and the pause button goes back through the manager's SetPaused.
 */
namespace Velorix.Game;

/// <summary>The display during a ride: the timer, what to do next, and the pause button.</summary>
public sealed class MenuDownhillHud : MiniGamePanel
{
    public required Node tapInstruction;
    public required Node holdInstruction;
    public required Button pauseButton;
    public required Label debugText;
    public required Label timerText;

    /// <summary>
    /// Leaves exactly one of the two hints showing; ClearInstructionText hides both.
    /// </summary>
    public void UpdateInstructionText(bool tap)
    {
        tapInstruction.Active = tap;
        holdInstruction.Active = !tap;
    }

    public void ClearInstructionText()
    {
        tapInstruction.Active = false;
        holdInstruction.Active = false;
    }

    public void UpdateDebugText(string _debugText) => debugText.Text = _debugText;

    public void OnUpdate(float gameTime) => timerText.Text = MiniGameTime.Format(gameTime);

    protected override void OnStart() => pauseButton.Clicked += () => DownhillMenuManager.Instance.SetPaused(true);
}
