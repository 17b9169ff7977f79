namespace Velorix.Game;

public sealed partial class MenuHighlighter
{
    /// <summary>A real control and the copy of it that is shown above the blocker.</summary>
    public sealed class HighlightStep : IOwned
    {
        /// <summary>A button or a toggle. One in a menu that loads on demand is set before the first activation.</summary>
        public Control? originalButton;

        public required Button stepInteract;
        public required Node elementParent;

        /// <summary>A tap on the copy runs <paramref name="_extraAction"/> and then presses the real control.</summary>
        public void InitStep(Action _extraAction)
        {
            stepInteract.Clicked += _extraAction;
            switch (originalButton)
            {
                case Button button:
                    stepInteract.Clicked += button.Click;
                    break;
                case Toggle toggle:
                    stepInteract.Clicked += () => toggle.IsOn = true;
                    break;
                default:
                    Log.Error("Menu highlighter selectable type not supported!");
                    break;
            }
        }
    }
}
