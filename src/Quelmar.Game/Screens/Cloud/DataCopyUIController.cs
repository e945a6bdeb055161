/*
 * Switches between the three layers of the cloud screen. No field records which one is open: the
 * layers' own Visible flags are the state, and Close reads them to decide whether the screen must
 * go as well.
 */
using Quelmar.Game.Flow.Manager;
using Quelmar.Game.Screens.Hub;
using Quelmar.Game.Screens.Hub.Modes;

namespace Quelmar.Game.Screens.Cloud;

/// <summary>The cloud copy screen: three dialogs that open over one another.</summary>
public sealed class DataCopyUIController(GameManager gm) : UIBaseClass(gm)
{
    public DataRestoreLayerController RestoreLayer => field ??= new(this);

    private DataCopyLayerController CopyLayer => field ??= new(this);

    private AfterDataSaveLayerController AfterSaveLayer => field ??= new(this);

    public void InitSetup(DataCopyMode dispKbn)
    {
        CanvasEnable(true);
        // Hidden directly and not through Close, which would hide the screen with the last layer.
        CopyLayer.Visible = RestoreLayer.Visible = AfterSaveLayer.Visible = false;
        if (dispKbn == DataCopyMode.Copy) CopyLayer.InitSetup();
        else RestoreLayer.InitSetup();
    }

    public void DispAfterDataSave(int restoreCode)
    {
        // The screen is shown here too, as it may be closed when the copy is done. Other open
        // layers are left as they are.
        CanvasEnable(true);
        AfterSaveLayer.InitSetup(restoreCode);
    }

    /// <summary>Hides a layer, and the screen with its last one.</summary>
    public void Close(CommonBaseClass layer)
    {
        layer.CanvasGroupEnable(false);
        if (!CopyLayer.Visible && !RestoreLayer.Visible && !AfterSaveLayer.Visible) CanvasEnable(false);
    }

    protected override Widget Build() => new Stack { CopyLayer, RestoreLayer, AfterSaveLayer };
}
