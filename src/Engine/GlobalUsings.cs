global using Cinderline.Engine.Services;
global using Cinderline.Engine.Storage;
global using System.Numerics;
global using R3;
global using Cinderline.Engine.Input;
