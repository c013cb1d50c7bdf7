/*
 * Answers each click of its button with a sound request on the sounds channel and a light haptic
 * tap, each of which has its own flag to leave it out.
 */
namespace Tumbleroot.Game.Presentation.Toggles;

/// <summary>Gives a button its click and a light tap.</summary>
public sealed class UIButtonClickImpact : SceneComponent
{
    public required Button button;
    public bool sound = true;
    public bool haptic = true;

    public void ButtonTap()
    {
        if (sound)
            SoundSystem.SendSoundRequest(SoundsClipsReferencer.ButtonClicksClip, AudioChannels.SoundsId);
        if (haptic)
            Haptics.Play(HapticPattern.LightImpact);
    }

    protected override void OnFirstFrame() => button.Clicked.Add(ButtonTap);
}
