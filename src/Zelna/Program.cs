Console.WriteLine("Brustle Zelna Run");
