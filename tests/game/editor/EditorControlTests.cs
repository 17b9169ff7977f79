namespace Velorix.Tests;

/// <summary>The editor's drop-downs and fields, used as a designer does: by the labels of the controls shown.</summary>
public class EditorControlTests
{
    [Fact]
    public void Every_drop_down_of_the_obstacle_inspector_opens_over_the_panel_and_its_choice_reaches_the_saved_file() =>
        Sandbox.Run(host =>
        {
            using var session = new EditorSession(host);
            var (editor, player) = (session.Editor, session.Player);
            var tile = NewTileWithObstacle(session);
            var obstacle = tile.editorObstacles[0];

            foreach (var (label, entry) in new[]
            {
                ("Type:", "TAXI"), ("Hit Sound:", "HIT_WOOD"), ("Idle Sound:", "BUS_MOVING"),
                ("Animation Override:", "HIT_DUCK"), ("Snap To:", "TAXI"), ("Wrap Mode:", "PingPong"),
            })
            {
                player.ClickAt(DropDownBeside(label).Rect.Centre);
                player.Step();
                var shown = Gui.Controls.Where(control => control.Kind == GuiControlKind.GridEntry).ToList();
                Assert.True(shown.Count > 0, $"The drop-down beside \"{label}\" did not open.");
                var chosen = Assert.Single(shown, control => control.Text == entry);
                Assert.Equal(chosen, Gui.ControlAt(chosen.Rect.Centre));
                player.ClickAt(chosen.Rect.Centre);
                player.Step();
                Assert.DoesNotContain(Gui.Controls, control => control.Kind == GuiControlKind.GridEntry);
                Assert.Equal(entry, DropDownBeside(label).Text);
            }

            Assert.Equal(
                (ZNObstacleType.TAXI, ZNObstacleDefinition.HitSound.HIT_WOOD, ZNObstacleDefinition.IdleSound.BUS_MOVING),
                (obstacle.Data.ObsType, obstacle.Data.HitSound, obstacle.Data.IdleSound));
            player.Press("Save");
            var saved = Json.Parse(File.ReadAllText(REMain.WorkingFile("ServerData_tiles")))["Tiles"].Items
                .Single(entry => entry["Name"].Text == tile.data.Name)["Obstacles"][0];
            Assert.Equal(
                ("TAXI", "HIT_WOOD", "BUS_MOVING", "HIT_DUCK", "PingPong"),
                (saved["type"].Text, saved["hitSound"].Text, saved["idleSound"].Text, saved["animation"].Text,
                    saved["wrapMode"].Text));
            Assert.Same(obstacle, Assert.Single(editor.selectedHierarchyObjects));
        });

    // A new tile on the workspace, holding a bus that is selected, with the obstacle inspector open.
    private static RETileInstance NewTileWithObstacle(EditorSession session)
    {
        var (editor, player) = (session.Editor, session.Player);
        player.Press("New Tile");
        player.Press("Create");
        player.Step(2);
        player.Press("Continue");
        var tile = Assert.Single(editor.workspaceTiles);
        player.Press("+ Obstacle");
        player.Step(2);
        player.Press("+");
        player.Press("Obstacle: BUS");
        player.Step(2);
        player.GuiControl("Obstacle Inspector");
        return tile;
    }

    // The button of the drop-down, or its first entry while it is open, that follows a label in the inspector.
    private static GuiControl DropDownBeside(string label)
    {
        var controls = Gui.Controls;
        var at = controls.ToList().FindLastIndex(control => control.Kind == GuiControlKind.Label && control.Text == label);
        Assert.True(at >= 0, $"No label \"{label}\" shows.");
        return controls.Skip(at + 1).First(control => control.Kind is GuiControlKind.Button or GuiControlKind.GridEntry);
    }
}
