using Vantor.Tests;
using Xunit.MicrosoftTestingPlatform;
using Xunit.Runner.InProc.SystemConsole;

// This executable is both the tests and, started by them, the process under test.
if (args is [Puppet.Option, var role, .. var options]) return Puppet.Play(Enum.Parse<Role>(role), options);
if (args is [EndlessSaver.Option, var folder]) EndlessSaver.Run(folder);

return args.Any(arg => arg is "--server" or "--internal-msbuild-node")
    ? await TestPlatformTestFramework.RunAsync(args, SelfRegisteredExtensions.AddSelfRegisteredExtensions)
    : await ConsoleRunner.Run(args);
