/*
 * Ties two sliders to the volumes in the record and to the mixer. A moved slider calls SetBGM or
 * SetSE, which store the volume in the record, pass the record on to the mixer and rewrite the
 * percentages. The record is thus the one source for mixer and labels, and it is written out only
 * when the panel closes. Sliders and record hold linear volumes, while the mixer works in
 * decibels.
 */
using Quelmar.Engine.Audio;
using Quelmar.Game.Screens.Common;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Theming;
using Quelmar.Game.Screens.Widgets;
using Quelmar.Game.Screens.Widgets.Buttons;
using Quelmar.Game.Screens.Widgets.Frames;
using Quelmar.Game.Screens.Widgets.Inputs;
using Quelmar.Game.Sound;

namespace Quelmar.Game.Screens.Menu;

/// <summary>The volume panel: sliders for the music and the effects, heard as they move and saved on closing.</summary>
public sealed class SoundControlLayerController : CommonBaseClass
{
    private readonly SliderBar BGMSlider;
    private readonly SliderBar SESlider;
    private readonly Label musicPercent = new(TextStyle.Value);
    private readonly Label effectsPercent = new(TextStyle.Value);

    public SoundControlLayerController(UIBaseClass screen)
        : base(screen)
    {
        (BGMSlider, SESlider) = (new SliderBar(SetBGM), new SliderBar(SetSE));
        // The sliders have to exist by now, since Channel places the instances it is given.
        Add(new Dialog("ui.menu.sound", PushCloseBtn)
        {
            Channel("icons/music", "ui.menu.music", BGMSlider, musicPercent),
            Channel("icons/sound", "ui.menu.effects", SESlider, effectsPercent),
            new ButtonRow { new Button("ui.common.ok", ButtonKind.Go, PushCloseBtn) },
        }.Width(1700));
    }

    /// <summary>Sets the mixer to the record's volumes, which needs no panel.</summary>
    public static void ApplySavedVolumes(Mixer mixer)
    {
        SetLinearVolumeToMixerGroup(mixer, MixerGroups.Music, Save.BGMVol);
        SetLinearVolumeToMixerGroup(mixer, MixerGroups.Effects, Save.SEVol);
    }

    /// <summary>
    /// Turns the linear volume into decibels on the way in; GetLinearVolumeFromMixerGroup does the
    /// reverse on the way out.
    /// </summary>
    public static void SetLinearVolumeToMixerGroup(Mixer mixer, string name, float linearVolume) =>
        mixer.SetVolume(name, Decibels.FromGain(linearVolume));

    public static float GetLinearVolumeFromMixerGroup(Mixer mixer, string name) => Decibels.ToGain(mixer.GetVolume(name));

    public void InitSetup()
    {
        CanvasGroupEnable(true);
        (BGMSlider.Value, SESlider.Value) = (Save.BGMVol, Save.SEVol);
        // Called directly, so the percentages are right on opening whether or not setting a
        // slider's value calls its handler.
        ShowPercents();
    }

    /// <summary>
    /// The field goes by reference, so that one method can store either volume.
    /// </summary>
    public void SetBGM(float volume) => SetVolume(ref Save.BGMVol, volume);

    public void SetSE(float volume) => SetVolume(ref Save.SEVol, volume);

    public void BGMChange() => RulesHost.Log($"BGMSlider{BGMSlider.Value.Plain()}");

    /// <summary>
    /// The close button and OK both end here. The volumes are already in the record, so closing
    /// keeps them and there is no way to cancel.
    /// </summary>
    public void PushCloseBtn()
    {
        Save.Save();
        CanvasGroupEnable(false);
    }

    /// <summary>
    /// Rounds to whole percent, with halves going to the even number: 0.456 gives 46%, and 0.125
    /// gives 12%.
    /// </summary>
    private static string Percent(float volume) => $"{MathF.Round(volume * 100).Plain()}%";

    private static Well Channel(string icon, string nameKey, SliderBar slider, Label percent) => new()
    {
        new Row(Theme.GapLarge)
        {
            new Medallion(icon, 190, Theme.Cream),
            new Column(Theme.GapSmall) { new Row { new KeyLabel(nameKey, TextStyle.Heading).Grow(), percent }, slider }.Grow(),
        },
    };

    private void ShowPercents() => (musicPercent.Text, effectsPercent.Text) = (Percent(Save.BGMVol), Percent(Save.SEVol));

    /// <summary>
    /// The volume must be stored first, because the next two calls take no value and read the
    /// record; in another order they would use the old volume. Both mixer groups are set again,
    /// though only one has changed.
    /// </summary>
    private void SetVolume(ref float saved, float volume)
    {
        saved = volume;
        ApplySavedVolumes(GM.Game.Mixer);
        ShowPercents();
    }
}
