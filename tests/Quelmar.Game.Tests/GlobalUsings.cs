global using System.Numerics;
global using Quelmar.Engine.Input;
global using Quelmar.Engine.Scenes;
global using Quelmar.Engine.UI;
global using Quelmar.Engine.UI.Controls;
global using Quelmar.Game.Screens.Common;
global using Quelmar.Game.Screens.Heroes.Slots;
global using Quelmar.Game.Screens.Hub;
global using Quelmar.Game.Screens.Hub.Modes;
global using Quelmar.Game.Screens.Widgets;
global using Quelmar.Game.Screens.Widgets.Buttons;
global using Quelmar.Game.Screens.Widgets.Frames;
global using Quelmar.Game.Screens.Widgets.Inputs;
global using Quelmar.Playtest.Driver;
global using Quelmar.Rules;
global using Quelmar.Rules.Const.Battle;
global using Quelmar.Rules.Const.Flow;
global using Quelmar.Rules.Const.Items;
global using Quelmar.Rules.Const.Keys;
global using Quelmar.Rules.Const.Restaurant;
global using Quelmar.Rules.Save;
global using Quelmar.Rules.Save.Records;
global using Quelmar.Rules.Text;
global using Quelmar.Rules.Text.Extensions;

// The rules keep static state, so one game runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
