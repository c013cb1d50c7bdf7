/*
 * Gives settings switches a common start and a common look: the first frame calls OnStart, then
 * ties the button's clicks to OnTogglePerformed. Subclasses override both and pass their state to
 * ToggleContentView.
 */
namespace Tumbleroot.Game.Presentation.Toggles;

/// <summary>A settings switch with a look for on and a look for off.</summary>
public abstract class SettingsToggleButtonBase : SceneComponent
{
    public Button button = null!;
    public Picture image = null!;
    public Sprite enabledBack = null!;
    public Sprite disabledBack = null!;
    public SceneObject enabledIcon = null!;
    public SceneObject disabledIcon = null!;

    public void ToggleContentView(bool state)
    {
        image.Sprite = state ? enabledBack : disabledBack;
        enabledIcon.IsActive = state;
        disabledIcon.IsActive = !state;
    }

    protected virtual void OnStart() { }

    protected virtual void OnTogglePerformed() { }

    protected override void OnFirstFrame()
    {
        // Comes before the click is tied, so the subclass is set up before it can be toggled.
        OnStart();
        button.Clicked.Add(OnTogglePerformed);
    }
}
