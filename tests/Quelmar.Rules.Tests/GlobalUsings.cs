global using Quelmar.Rules.Const.Battle;
global using Quelmar.Rules.Const.Flow;
global using Quelmar.Rules.Const.Items;
global using Quelmar.Rules.Const.Keys;
global using Quelmar.Rules.Const.Restaurant;
global using Quelmar.Rules.Master;
global using Quelmar.Rules.Master.Reading;
global using Quelmar.Rules.Save;
global using Quelmar.Rules.Save.Records;
global using Quelmar.Rules.Text;
global using Quelmar.Rules.Text.Extensions;

// The rules keep their state in statics.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
