/*
 * Hands the arguments, first scene and its place to Launcher.
 */
using Vantor;
using Vantor.Desktop;

return Launcher.Run(args, () => Boot.Launch(), IntroScene.Place);
