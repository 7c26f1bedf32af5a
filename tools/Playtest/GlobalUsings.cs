global using Cinderline.Playtest.Driving;
global using Cinderline.Playtest.Gallery;
global using Cinderline.Playtest.Lint;
global using Cinderline.Playtest.Monkeys;
