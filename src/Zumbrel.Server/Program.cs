/*
 * Runs the command line and exits with its code.
 */
using Zumbrel.Server;

return await new Commands(Console.Out, Console.Error).RunAsync(args);
