// PENDING: waits for the editor.
namespace Velorix.Game;

/// <summary>The level editor's play-test.</summary>
public sealed class EditorMode : GameModeBase
{
    public override GameMode ModeType => GameMode.Editor;

    public override void OnUpdate()
    {
    }

    public override bool SwitchToThisMode() => true;

    public override bool SwitchFromThisMode() => true;
}
