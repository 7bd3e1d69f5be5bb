/*
 * Passes the arguments and console streams to Dispatcher, whose result becomes the exit code.
 */
using Vantor.Playtest;

return Dispatcher.Run(args, Console.Out, Console.Error);
