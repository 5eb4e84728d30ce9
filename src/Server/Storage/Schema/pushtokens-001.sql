-- A player's tokens beyond the newest few are forgotten, looked up by the player.
CREATE INDEX pushTokensByUser ON pushTokens (userID);
