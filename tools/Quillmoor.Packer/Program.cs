using Quillmoor.Packer;

if (args is not [var assetsFolder, var buildFolder])
{
    Console.Error.WriteLine("Usage: Quillmoor.Packer ASSETS_FOLDER BUILD_FOLDER");
    return 2;
}

// A faulty file is left out and named, here and by "./dev check"; it does not keep the rest of the game from building. A build
// folder that cannot take what is packed (a full disk) fails the build, and the next build packs again.
string[] problems;
try
{
    problems = new ContentPacker(assetsFolder, buildFolder).Pack();
}
catch (WriteFault fault)
{
    Console.WriteLine($"packer: error: {fault.Message}");
    return 1;
}
foreach (var problem in problems)
    Console.WriteLine($"packer: warning: {problem}");
return 0;
