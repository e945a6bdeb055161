global using Quelmar.Engine.UI.Controls;
global using Quelmar.Engine.UI.Layout;
global using Quelmar.Engine.UI.Painting;
