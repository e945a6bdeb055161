global using Quelmar.Rules.Const;
global using Quelmar.Rules.Master;
global using Quelmar.Rules.Save;
global using Quelmar.Rules.Text;

// The rules keep their state in statics.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
