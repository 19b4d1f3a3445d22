/*
 * Passes the arguments to CommandLine.Run, whose result becomes the exit code.
 */
using Rubblefoot.Playtest;

return CommandLine.Run(args);
