global using Quelmar.Rules.Const;
global using Quelmar.Rules.Master;
global using Quelmar.Rules.Save;
global using Quelmar.Rules.Text;
