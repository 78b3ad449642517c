/*
 * Hands the arguments to CommandLine.Run, whose result becomes the exit code.
 */
using Tivoran;

return CommandLine.Run(args);
