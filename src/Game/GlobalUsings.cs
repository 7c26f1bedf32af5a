// The features call one another by name, so every folder of the game is in scope everywhere.
global using Cinderline.Ui.Windowing;
