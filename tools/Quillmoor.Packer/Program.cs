using Quillmoor.Packer;

if (args is not [var assetsFolder, var buildFolder])
{
    Console.Error.WriteLine("Usage: Quillmoor.Packer ASSETS_FOLDER BUILD_FOLDER");
    return 2;
}

// A faulty file is left out and named, here and by "./dev check"; it does not keep the rest of the game from building.
foreach (var problem in new ContentPacker(assetsFolder, buildFolder).Pack())
    Console.WriteLine($"packer: warning: {problem}");
return 0;
