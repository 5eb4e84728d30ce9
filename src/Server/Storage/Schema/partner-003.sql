-- A player's keys beyond the newest few are forgotten, looked up by the player.
CREATE INDEX partnerKeysByUser ON partnerKeys (userID);
