global using System.Numerics;
global using Cinderline.Engine.Assets;
global using Cinderline.Engine.Assets.Templates;
global using Cinderline.Engine.Drawing;
global using Cinderline.Engine.Runtime;
global using Cinderline.Engine.Scene;
global using Cinderline.Engine.Ui;
global using R3;
