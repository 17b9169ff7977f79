/*
 * Shows one page of developer controls at a time. InitialiseMenu wires the pages and then opens
 * the one selected in the dropdown; outside in-house builds it returns before any of that.
 */
namespace Velorix.Game;

/// <summary>The testers' menu. Its controls are wired in in-house builds only.</summary>
public sealed partial class MenuDeveloperOptions : OnDemandMenu<DeveloperOptionsReferences>
{
    private int currentOptionIndex = -1;

    public static MenuDeveloperOptions Instance { get; private set; } = null!;

    public override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
    }

    public override void InitialiseMenu()
    {
        if (!KRNativeUtilsManager.IsInHouseDevBuild())
            return;

        menuReference.general.Init();
        menuReference.gameplay.Init();
        menuReference.tokens.Init();
        menuReference.closeButton.Clicked += OnBackButtonPressed;
        menuReference.optionSelect.SetOptions(menuReference.options.Select(page => page.Name));
        menuReference.optionSelect.Changed += ChangeOptionFromDropdown;
        // Called by hand so that a page is open before the first change of the dropdown.
        ChangeOptionFromDropdown(menuReference.optionSelect.Value);
    }

    private void ChangeOptionFromDropdown(int _index)
    {
        // The starting index of -1 yields null here, so the first call hides nothing.
        menuReference.options.ElementAtOrDefault(currentOptionIndex)?.Active = false;
        menuReference.options[_index].Active = true;
        currentOptionIndex = _index;
    }
}
